using Brimwick.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brimwick.Desktop.Rendering3D;

/// <summary>The pictures on 3D surfaces. They are seen from near and far at once, so each has one size and mipmaps.</summary>
internal sealed class SurfaceTextures(GL gl) : IDisposable
{
    private const float PixelsPerUnit = 1.5f;
    private const float ShortestSide = 192;
    private const float LongestSide = 1024;

    private readonly Dictionary<Sprite, Task<SKBitmap>> _painting = [];
    private readonly Dictionary<Sprite, uint> _textures = [];

    public int Backlog => _painting.Values.Count(task => !task.IsCompleted);

    /// <summary>Has a worker paint the picture, unless that is done or under way.</summary>
    public void Prepare(Sprite? sprite)
    {
        if (sprite is not null && !_textures.ContainsKey(sprite) && !_painting.ContainsKey(sprite))
            _painting[sprite] = Workers.Spare.StartNew(() => Paint(sprite));
    }

    public unsafe void Bind(Sprite sprite)
    {
        if (_textures.TryGetValue(sprite, out uint texture))
        {
            gl.BindTexture(TextureTarget.Texture2D, texture);
            return;
        }

        using var bitmap = _painting.Remove(sprite, out var task) ? task.GetAwaiter().GetResult() : Paint(sprite);
        gl.BindTexture(TextureTarget.Texture2D, _textures[sprite] = gl.GenTexture());
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        gl.GenerateMipmap(TextureTarget.Texture2D);

        // Mirroring tiles a symmetric pattern, and never bleeds one edge of a decal into the other.
        gl.SetSampling(GLEnum.LinearMipmapNearest, GLEnum.MirroredRepeat);
    }

    /// <summary>Frees every picture. They are painted again when next needed.</summary>
    public void Dispose()
    {
        foreach (uint texture in _textures.Values)
            gl.DeleteTexture(texture);
        foreach (var task in _painting.Values)
            task.ContinueWith(static painted => painted.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _textures.Clear();
        _painting.Clear();
    }

    private static SKBitmap Paint(Sprite sprite)
    {
        float longest = MathF.Max(sprite.Size.X, sprite.Size.Y);
        var pixels = sprite.Size / longest * Math.Clamp(longest * PixelsPerUnit, ShortestSide, LongestSide);
        return SpritePicture.Of(sprite).Rasterise((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
    }
}
