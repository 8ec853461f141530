/*
 * Compiles the stage's four shader programs once, then issues the draws for composed frames and
 * their blurred copies. The constructor records the vertex layout in one vertex array, and Paint
 * and Rehearse refill its two buffers before they draw. Paint and Smear draw into whichever
 * framebuffer the caller has bound. Smear reads a texture that painted pixels were resolved into,
 * and relies on the vertex array, depth test and blending being as Paint or Rehearse left them.
 */
using Silk.NET.OpenGL;

namespace Brimwick.Desktop.Rendering3D;

/// <summary>The GL calls that put a composed frame, or a blurred copy of one, into the bound framebuffer.</summary>
internal sealed class StagePainter : IDisposable
{
    /// <summary>
    /// Halftone cells along a length of one picture side. A side of 440 gives a pitch of 4 pixels
    /// and a side of 220 gives 2, so a half-size draft keeps dots of the same relative size.
    /// </summary>
    private const float DotsAcross = 110;

    private readonly GL _gl;
    private readonly GlProgram _painted, _textured, _ink, _blur;
    private readonly uint _layout, _vertexBuffer, _indexBuffer;

    public unsafe StagePainter(GL gl)
    {
        _gl = gl;
        _painted = new GlProgram(_gl, StageShaders.Vertex, StageShaders.Painted);
        _textured = new GlProgram(_gl, StageShaders.Vertex, StageShaders.Textured);
        _ink = new GlProgram(_gl, StageShaders.Vertex, StageShaders.Ink);
        _blur = new GlProgram(_gl, StageShaders.BlurVertex, StageShaders.Blur);
        _gl.BindVertexArray(_layout = _gl.GenVertexArray());
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer = _gl.GenBuffer());
        // The vertex array remembers its index buffer, so binding the array brings that back. It
        // does not remember the ArrayBuffer binding, which is why _vertexBuffer is bound again
        // before each upload.
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer = _gl.GenBuffer());
        uint attribute = 0;
        nint offset = 0;
        // Attribute numbers must match the locations in StageShaders.Vertex. The offsets come to
        // 0, 16, 32, 44 and 56 bytes in a stride of 64, so a new or reordered member has to change
        // Layout and the shader too.
        foreach (int floats in StageVertex.Layout)
        {
            _gl.EnableVertexAttribArray(attribute);
            _gl.VertexAttribPointer(attribute++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(StageVertex), offset);
            offset += floats * sizeof(float);
        }
    }

    public unsafe void Paint(StageFrame frame, SurfaceTextures textures, Rgba background, int side)
    {
        // Colours here are premultiplied, so the clear colour has to be as well.
        _gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _gl.Enable(EnableCap.DepthTest);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, frame.Vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, frame.Indices, BufferUsageARB.StreamDraw);
        foreach (var batch in frame.Batches)
        {
            // Ink takes precedence: an ink batch uses the plain ink program even if it has a
            // picture.
            var program = batch.IsInk ? _ink : batch.Picture is null ? _painted : _textured;
            program.Use();
            program.Set("dotPitch", side / DotsAcross);
            if (batch.Picture is not null)
            {
                textures.Bind(batch.Picture);
            }

            _gl.Switch(EnableCap.Blend, batch.IsBlended);
            // Blended batches are tested against depth but do not write it, so they cannot hide
            // what is drawn after them.
            _gl.DepthMask(!batch.IsBlended);
            // First and End are positions in the index list, End exclusive, while GL wants a byte
            // offset. First 6 and End 12 draw six indices from byte 24.
            _gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)(batch.End - batch.First),
                DrawElementsType.UnsignedInt,
                (void*)(batch.First * sizeof(int)));
        }

        // Smear sets neither switch itself, and its triangle must overwrite the whole target
        // untested and unblended.
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.Blend);
    }

    /// <summary>
    /// Draws a speck with every program and blend into a small target of the given formats. A driver that builds its shaders'
    /// machine code at their first draw, as a software one does, then does it while a scene loads and not in its first frame.
    /// </summary>
    public unsafe void Rehearse(RenderTexture formats)
    {
        using var workbench = Framebuffer.Workbench(_gl, formats);
        using var picture = Framebuffer.Picture(_gl, formats.Side);
        using var smeared = Framebuffer.Picture(_gl, formats.Side);
        uint texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.SetSampling(GLEnum.LinearMipmapNearest, GLEnum.MirroredRepeat);
        uint[] white = [uint.MaxValue, uint.MaxValue, uint.MaxValue, uint.MaxValue];
        // The sampling mode reads mipmaps, so the chain must go down to a single pixel or the
        // texture is incomplete. Sides 2 and 1 are uploaded, then halving gives 0 and ends the
        // loop; the four white pixels suffice for both.
        for (int level = 0, side = 2; side > 0; level++, side /= 2)
        {
            fixed (uint* pixels = white)
            {
                _gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)side, (uint)side, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            }
        }

        workbench.Bind();
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _gl.Enable(EnableCap.DepthTest);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        ReadOnlySpan<StageVertex> speck =
        [
            new(new(-1, -1, 0, 1), Vector4.One, Vector3.UnitX, Vector3.UnitZ, Vector2.Zero),
            new(new(1, -1, 0, 1), Vector4.One, Vector3.UnitX, Vector3.UnitZ, Vector2.UnitX),
            new(new(-1, 1, 0, 1), Vector4.One, Vector3.UnitX, Vector3.UnitZ, Vector2.UnitY),
        ];
        _gl.BufferData(BufferTargetARB.ArrayBuffer, speck, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<int>)[0, 1, 2], BufferUsageARB.StreamDraw);
        // Pairs each blend state with the depth mask that Paint gives it, making six draws in all.
        foreach (bool isBlended in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var program in (ReadOnlySpan<GlProgram>)[_painted, _textured, _ink])
            {
                program.Use();
                program.Set("dotPitch", formats.Side / DotsAcross);
                _gl.Switch(EnableCap.Blend, isBlended);
                _gl.DepthMask(!isBlended);
                _gl.DrawElements(PrimitiveType.Triangles, 3, DrawElementsType.UnsignedInt, null);
            }
        }

        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.Blend);
        workbench.ResolveInto(picture);
        smeared.Bind();
        // The identity matrix moves no point, so the blur program runs but its samples coincide.
        Smear(picture.Texture, Matrix4x4.Identity, new MotionBlur { Intensity = 1 });
        // Waits until GL has carried out the draws, so that their cost falls in this call and not
        // in a later frame.
        _gl.Finish();
        _gl.DeleteTexture(texture);
    }

    /// <param name="sharp">The texture to copy.</param>
    /// <param name="toLastFrame">Takes a point of the picture to where it was a frame ago.</param>
    /// <param name="settings">How much of that way is smeared.</param>
    public void Smear(uint sharp, Matrix4x4 toLastFrame, MotionBlur settings)
    {
        // The bound framebuffer must not be the one that holds the sharp texture, since GL does
        // not define reading from a texture while drawing into it.
        _blur.Use();
        _blur.Set("toLastFrame", toLastFrame);
        _blur.Set("intensity", settings.Intensity);
        _blur.Set("longest", settings.Clamp);
        _gl.BindTexture(TextureTarget.Texture2D, sharp);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>
    /// Uses _gl, so it has to run before the owner disposes that.
    /// </summary>
    public void Dispose()
    {
        Array.ForEach([_painted, _textured, _ink, _blur], program => program.Dispose());
        _gl.DeleteBuffers([_vertexBuffer, _indexBuffer]);
        _gl.DeleteVertexArray(_layout);
    }
}
