using SkiaSharp;

namespace Brimwick.Desktop.Rendering;

/// <summary>Characters in white, to be tinted when drawn; with a spread they are the swollen shape that serves as outline.</summary>
internal sealed class TextPicture : Picture
{
    private const float Margin = 3;

    private readonly (Fonts.Glyph Glyph, Vector2 Origin)[] _glyphs;
    private readonly float _fontSize;
    private readonly float _spread;
    private readonly SKRect _bounds;

    /// <param name="glyphs">At least one, with origins y up.</param>
    public TextPicture((Fonts.Glyph Glyph, Vector2 Origin)[] glyphs, float fontSize, float spread)
    {
        (_glyphs, _fontSize, _spread) = (glyphs, fontSize, spread);
        var ink = glyphs.Select(placed => PlacementOf(placed.Origin).MapRect(placed.Glyph.Bounds)).Aggregate(SKRect.Union);
        _bounds = SKRect.Inflate(ink, spread + Margin, spread + Margin);
    }

    public override Vector2 Size => new(_bounds.Width, _bounds.Height);

    /// <summary>The picture's middle in the space of the origins.</summary>
    public Vector2 Centre => new(_bounds.MidX, -_bounds.MidY);

    protected override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = 2 * _spread;
        canvas.Translate(-_bounds.Left, -_bounds.Top);
        foreach (var (glyph, origin) in _glyphs)
        {
            using var shape = new SKPath(glyph.Shape);
            shape.Transform(PlacementOf(origin));
            paint.IsStroke = false;
            canvas.DrawPath(shape, paint);
            if (_spread > 0)
            {
                paint.IsStroke = true;
                canvas.DrawPath(shape, paint);
            }
        }
    }

    private SKMatrix PlacementOf(Vector2 origin) => SKMatrix.CreateScaleTranslation(_fontSize, _fontSize, origin.X, -origin.Y);
}
