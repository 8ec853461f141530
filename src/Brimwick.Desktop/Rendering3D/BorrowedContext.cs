/*
 * Construction reads four switches, the viewport, the draw framebuffer and the blend factors, then
 * sets a known start: switches off, premultiplied blending. Dispose writes the saved values back,
 * so 3D drawing belongs between the two, while the same context is current.
 */
using Silk.NET.OpenGL;

namespace Brimwick.Desktop.Rendering3D;

/// <summary>Takes the GL state over from the 2D renderer and hands it back as it was.</summary>
internal readonly ref struct BorrowedContext
{
    /// <summary>
    /// The saved states in _switches share these indices, so restoring relies on this order.
    /// </summary>
    private static readonly EnableCap[] Switches = [EnableCap.Blend, EnableCap.CullFace, EnableCap.DepthTest, EnableCap.ScissorTest];

    private readonly GL _gl;
    private readonly bool[] _switches;
    private readonly int[] _viewport = new int[4];
    private readonly int _framebuffer;
    private readonly (int Source, int Destination) _blend;

    public BorrowedContext(GL gl)
    {
        _gl = gl;
        _switches = Array.ConvertAll(Switches, capability => gl.IsEnabled(capability));
        _gl.GetInteger(GetPName.Viewport, _viewport.AsSpan());
        _framebuffer = _gl.GetInteger(GetPName.DrawFramebufferBinding);
        _blend = (_gl.GetInteger(GetPName.BlendSrcRgb), _gl.GetInteger(GetPName.BlendDstRgb));
        Array.ForEach(Switches, capability => gl.Disable(capability));
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Dispose()
    {
        for (int i = 0; i < Switches.Length; i++)
        {
            _gl.Switch(Switches[i], _switches[i]);
        }

        _gl.Viewport(_viewport[0], _viewport[1], (uint)_viewport[2], (uint)_viewport[3]);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)_framebuffer);
        _gl.BlendFunc((GLEnum)_blend.Source, (GLEnum)_blend.Destination);
        // From here on nothing was saved: depth writes go on, and vertex array, texture and
        // program are simply unbound.
        _gl.DepthMask(true);
        _gl.BindVertexArray(0);
        _gl.BindTexture(TextureTarget.Texture2D, 0);
        _gl.UseProgram(0);
    }
}
