using Brimwick.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brimwick.Desktop.Rendering3D;

/// <summary>The pictures on 3D surfaces. They are seen from near and far at once, so each has one size and mipmaps.</summary>
internal sealed class SurfaceTextures(GL gl) : IDisposable
{
    private const float PixelsPerUnit = 1.2f;
    private const float ShortestSide = 192;
    private const float LongestSide = 1024;
    private const int UploadMilliseconds = 20;

    private readonly Dictionary<Sprite, Job<List<SKBitmap>>> _painting = [];
    private readonly Dictionary<Sprite, uint> _textures = [];

    public int Backlog => _painting.Count;

    /// <summary>Has a worker paint the picture, unless that is done or under way.</summary>
    public void Prepare(Sprite sprite, TaskFactory workers)
    {
        if (!_textures.ContainsKey(sprite) && !_painting.ContainsKey(sprite))
        {
            (_painting[sprite] = new(() => Paint(sprite))).Start(workers);
        }
    }

    /// <summary>Hands the finished pictures to the graphics card, as many as a frame has time for.</summary>
    public void Update()
    {
        long end = Environment.TickCount64 + UploadMilliseconds;
        foreach (var (sprite, job) in _painting)
        {
            if (job.IsDone && Environment.TickCount64 < end)
            {
                Upload(sprite);
            }
        }
    }

    public void Bind(Sprite sprite) =>
        gl.BindTexture(TextureTarget.Texture2D, _textures.TryGetValue(sprite, out uint texture) ? texture : Upload(sprite));

    /// <summary>Frees the other pictures. They are painted again when next needed.</summary>
    public void ReleaseAllBut(IEnumerable<Sprite> kept)
    {
        foreach (var sprite in _textures.Keys.Concat(_painting.Keys).Except(kept).ToList())
        {
            if (_textures.Remove(sprite, out uint texture))
            {
                gl.DeleteTexture(texture);
            }

            if (_painting.Remove(sprite, out var job))
            {
                job.Abandon(Free);
            }
        }
    }

    public void Dispose() => ReleaseAllBut([]);

    /// <summary>The picture and its mipmaps, which a software driver would make slowly and on the window's thread.</summary>
    private static List<SKBitmap> Paint(Sprite sprite)
    {
        float longest = MathF.Max(sprite.Size.X, sprite.Size.Y);
        var pixels = sprite.Size / longest * Math.Clamp(longest * PixelsPerUnit, ShortestSide, LongestSide);
        List<SKBitmap> levels = [SpritePicture.Of(sprite).Rasterise((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y))];
        while (levels[^1] is var last && last.Width * last.Height > 1)
        {
            var half = last.Info.WithSize(Math.Max(1, last.Width / 2), Math.Max(1, last.Height / 2));
            levels.Add(last.Resize(half, new SKSamplingOptions(SKFilterMode.Linear)));
        }

        return levels;
    }

    private static void Free(List<SKBitmap> levels) => levels.ForEach(level => level.Dispose());

    private unsafe uint Upload(Sprite sprite)
    {
        var levels = _painting.Remove(sprite, out var job) ? job.Result : Paint(sprite);
        gl.BindTexture(TextureTarget.Texture2D, _textures[sprite] = gl.GenTexture());

        // Mirroring tiles a symmetric pattern, and never bleeds one edge of a decal into the other.
        gl.SetSampling(GLEnum.LinearMipmapNearest, GLEnum.MirroredRepeat);
        foreach (var (level, bitmap) in levels.Index())
        {
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        }

        Free(levels);
        return _textures[sprite];
    }
}
