using Raylib_cs;
using SkiaSharp;

namespace Brimwick.Desktop.Rendering;

/// <summary>A picture at one density: first only wanted, then being painted on a worker thread, then a texture.</summary>
internal sealed class Raster
{
    private const float LongestSide = 4096;
    private const float MostPixels = 3072 * 3072;

    private readonly Job<SKBitmap> _painting;

    public Raster(Picture picture, int level)
    {
        Picture = picture;
        Level = level;
        var pixels = picture.Size * MathF.Pow(2, level / 2f);
        (Width, Height) = (Math.Max(1, (int)MathF.Ceiling(pixels.X)), Math.Max(1, (int)MathF.Ceiling(pixels.Y)));
        _painting = new(() => picture.Rasterise(Width, Height));
    }

    public Picture Picture { get; }

    /// <summary>The density in steps of √2: level 0 is one pixel per unit, level 2 is two.</summary>
    public int Level { get; }

    public int Width { get; }

    public int Height { get; }

    public long Bytes => 4L * Width * Height;

    public Texture2D Texture { get; private set; }

    public bool IsReady => Texture.Id != 0;

    public bool IsStarted => _painting.IsStarted;

    public bool IsPainted => _painting.IsDone;

    /// <summary>The last frame that asked for it or showed it.</summary>
    public long UsedInFrame { get; set; }

    public long CreatedAt { get; } = Environment.TickCount64;

    /// <summary>The lowest level that has the density, or the highest at which the picture is still a reasonable texture.</summary>
    public static int LevelFor(Picture picture, float density)
    {
        var size = picture.Size;
        var most = MathF.Min(LongestSide / MathF.Max(size.X, size.Y), MathF.Sqrt(MostPixels / (size.X * size.Y)));
        return (int)MathF.Min(MathF.Ceiling(2 * MathF.Log2(density) - 0.01f), MathF.Floor(2 * MathF.Log2(most)));
    }

    public void Start(TaskFactory workers) => _painting.Start(workers);

    /// <summary>Waits for the pixels and hands them to the graphics card.</summary>
    public void Upload()
    {
        using var bitmap = TakePixels();
        Texture = TextureOf(bitmap);
    }

    /// <summary>A texture with a copy of the pixels, smoothed when stretched and not repeated.</summary>
    public static unsafe Texture2D TextureOf(SKBitmap bitmap)
    {
        var texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Unload() => Raylib.UnloadTexture(Texture);

    private SKBitmap TakePixels()
    {
        try
        {
            return _painting.Result;
        }
        catch (Exception exception)
        {
            // A blank stands in, so that one bad drawing is reported once and the rest of the scene still shows.
            Log.Error($"Could not draw {Picture}: {exception}");
            var blank = new SKBitmap(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
            blank.Erase(SKColors.Transparent);
            return blank;
        }
    }
}
