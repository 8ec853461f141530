using SkiaSharp;

namespace Brimwick.Desktop.Rendering;

/// <summary>Vector art that can be turned into pixels at any size, on any thread.</summary>
public abstract class Picture
{
    /// <summary>The picture's extent in its own units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Stretches the picture over a new bitmap: premultiplied RGBA, top row first.</summary>
    public SKBitmap Rasterise(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        Paint(canvas);
        return bitmap;
    }

    /// <summary>Paints with the origin at the top left corner and y down.</summary>
    protected abstract void Paint(SKCanvas canvas);
}
