namespace Brimwick.Content;

/// <summary>A style of text. Start from one of the house styles: <c>Lettering.Body with { Size = 36 }</c>.</summary>
public sealed record Lettering(float Size, Rgba Color)
{
    public static Lettering Body { get; } = new(44, Palette.Ink);

    public static Lettering Strong { get; } = Body with { Bold = true };

    public static Lettering Small { get; } = Strong with { Size = 32 };

    /// <summary>White with an ink outline, which reads on any colour.</summary>
    public static Lettering Display { get; } = new(58, Rgba.White) { Bold = true, Outline = 7 };

    public bool Bold { get; init; }

    public float Outline { get; init; }

    public bool FlushLeft { get; init; }

    public float LineSpacing { get; init; } = 1.4f;

    public RichLabel Label(string text = "") => new()
    {
        Text = text,
        FontSize = Size,
        Color = Color,
        Bold = Bold,
        OutlineWidth = Outline,
        OutlineColor = Palette.Ink,
        Alignment = new Vector2(FlushLeft ? -0.5f : 0, 0),
        LineSpacing = LineSpacing,
    };
}
