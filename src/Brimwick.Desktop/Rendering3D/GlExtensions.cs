/*
 * Shorthands for GL calls that change the context's current state, so SetSampling needs its
 * texture bound to Texture2D beforehand.
 */
using Silk.NET.OpenGL;

namespace Brimwick.Desktop.Rendering3D;

internal static class GlExtensions
{
    /// <summary>Sets how the bound texture is shrunk and what lies beyond its edges.</summary>
    public static void SetSampling(this GL gl, GLEnum shrink, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrink);
        // Enlarging is linear whatever the shrink filter, as GL accepts no mipmap modes here.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
