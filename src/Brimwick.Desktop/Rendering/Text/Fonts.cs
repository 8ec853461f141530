using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Brimwick.Desktop.Rendering;

/// <summary>The system's fonts: the first installed family that has both Japanese and Latin, and any other for what it lacks.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 256;

    // Asking by a Japanese character instead can yield a face without Latin letters.
    private static readonly string[] Families =
    [
        "M PLUS 2", "M PLUS 1", "M+ 1c", "Noto Sans CJK JP", "Noto Sans JP", "IPAPGothic", // Linux
        "Hiragino Maru Gothic ProN", "Hiragino Sans", // macOS
        "Yu Gothic", "Meiryo", "MS PGothic", // Windows
    ];

    private static readonly Lazy<string?> Family = new(() => Families.Intersect(SKFontManager.Default.FontFamilies).FirstOrDefault());
    private static readonly ConcurrentDictionary<bool, SKTypeface> Faces = new();
    private static readonly ConcurrentDictionary<(Rune, bool Bold), Glyph> Glyphs = new();

    public static void WarmUp() => Array.ForEach([false, true], bold => Find(new Rune('A'), bold));

    public static Glyph Find(Rune character, bool bold) => Glyphs.GetOrAdd((character, bold), static key =>
    {
        var (character, bold) = key;
        var face = Faces.GetOrAdd(bold, static bold => SKTypeface.FromFamilyName(Family.Value, StyleOf(bold)));
        using var font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        if (!font.ContainsGlyph(character.Value))
        {
            font.Typeface = SKFontManager.Default.MatchCharacter(null, StyleOf(bold), ["ja"], character.Value) ?? face;
        }

        var shape = font.GetGlyphPath(font.GetGlyph(character.Value)) ?? new SKPath();
        shape.Transform(SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize));
        return new Glyph(shape, shape.Bounds, font.MeasureText(character.ToString()) / MeasuringSize);
    });

    // A regular weight looks frail beside the drawings' ink.
    private static SKFontStyle StyleOf(bool bold) =>
        new(bold ? SKFontStyleWeight.ExtraBold : SKFontStyleWeight.Medium, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    /// <summary>A character at size 1, from its origin on the baseline, y down.</summary>
    public sealed record Glyph(SKPath Shape, SKRect Bounds, float Advance);
}
