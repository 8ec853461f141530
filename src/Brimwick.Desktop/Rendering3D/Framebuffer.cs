/*
 * Wraps a GL framebuffer object that has either a texture or renderbuffers attached. Both
 * factories go through the private constructor, which leaves the new object bound, because
 * attaching acts on whatever is bound. After Bind, drawing lands in a workbench; ResolveInto then
 * copies its colours into a picture, whose texture can be shown. Dispose frees the attachments
 * along with the object.
 */
using Silk.NET.OpenGL;

namespace Brimwick.Desktop.Rendering3D;

/// <summary>A square to draw into: either a texture to be shown, or a multisampled workbench with depth.</summary>
internal sealed class Framebuffer : IDisposable
{
    private readonly GL _gl;
    private readonly List<uint> _renderbuffers = [];

    private Framebuffer(GL gl, int side)
    {
        _gl = gl;
        Side = side;
        Handle = _gl.GenFramebuffer();
        Bind();
    }

    public int Side { get; }

    public uint Handle { get; }

    /// <summary>Premultiplied, bottom row first; 0 for a workbench.</summary>
    public uint Texture { get; private init; }

    public static unsafe Framebuffer Picture(GL gl, int side)
    {
        var picture = new Framebuffer(gl, side) { Texture = gl.GenTexture() };
        gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)side, (uint)side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, picture.Texture, 0);
        return picture;
    }

    /// <summary>With as many of the wanted samples as the driver has, which may be none.</summary>
    public static Framebuffer Workbench(GL gl, RenderTexture wanted)
    {
        var workbench = new Framebuffer(gl, wanted.Side);
        // With a driver limit of 4, a wish for 8 samples gives 4. Colour and depth must share one
        // count, or the framebuffer is incomplete.
        int samples = Math.Min(wanted.Samples, gl.GetInteger(GLEnum.MaxSamples));
        var depth = wanted.DepthBits > 16 ? InternalFormat.DepthComponent24 : InternalFormat.DepthComponent16;
        workbench.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        workbench.Attach(FramebufferAttachment.DepthAttachment, depth, samples);
        return workbench;
    }

    /// <summary>
    /// The viewport is not part of a framebuffer's state, so it is set with each bind.
    /// </summary>
    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Side, (uint)Side);
    }

    /// <summary>
    /// Blitting from multisampled storage merges the samples, but needs rectangles of equal size,
    /// so both sides must match. It leaves this bound for reading and the picture for drawing.
    /// </summary>
    public void ResolveInto(Framebuffer picture)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, picture.Handle);
        _gl.BlitFramebuffer(0, 0, Side, Side, 0, 0, Side, Side, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        // For a workbench this is 0, which GL ignores.
        _gl.DeleteTexture(Texture);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        _renderbuffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _renderbuffers[^1]);
        // A count of 1 or less becomes 0, which asks for plain storage without multisampling.
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)Side, (uint)Side);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, _renderbuffers[^1]);
    }
}
