/*
 * Compiles and links both shaders in the constructor, which throws with the driver's log if a step
 * fails. Use must come before Set, since uniform values go to the program in use.
 */
using Silk.NET.OpenGL;

namespace Brimwick.Desktop.Rendering3D;

/// <summary>A linked pair of shaders.</summary>
internal sealed class GlProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;

    public GlProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = _gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        _gl.LinkProgram(_handle);
        Check(_gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus), _gl.GetProgramInfoLog(_handle));
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string uniform, float value) => _gl.Uniform1(_gl.GetUniformLocation(_handle, uniform), value);

    /// <summary>
    /// Matrix4x4 is laid out in rows for row vectors. Passed untransposed, those rows become GLSL
    /// columns, so matrix times column vector gives the same result.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 value) =>
        _gl.UniformMatrix4(_gl.GetUniformLocation(_handle, uniform), 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static void Check(int status, string log)
    {
        if (status == 0)
        {
            throw new InvalidOperationException($"The graphics driver refused a shader: {log}");
        }
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = _gl.CreateShader(type);
        // The version directive must come first, so sources are passed without one.
        _gl.ShaderSource(shader, $"#version 330 core\n{source}");
        _gl.CompileShader(shader);
        Check(_gl.GetShader(shader, ShaderParameterName.CompileStatus), _gl.GetShaderInfoLog(shader));
        _gl.AttachShader(_handle, shader);
        // This only marks the shader for deletion; it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }
}
