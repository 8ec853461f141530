/*
 * Holds the shared materials and the small modifiers that derive one from another. Each modifier
 * returns an altered copy through a with expression, so calls can be chained and the shared
 * materials stay as they are. Finish holds a single value, so the last of Shiny, Even and Glowing
 * in a chain wins, while ink and colour are changed independently of it.
 */
namespace Brimwick.Content.Room;

/// <summary>The comic's palette as materials.</summary>
public static class Paints
{
    public static readonly Material Ink = new(Palette.Ink);
    public static readonly Material Charcoal = Paint(0x4a4563);
    public static readonly Material Paper = new(Palette.Paper);
    public static readonly Material White = Paint(0xffffff);
    public static readonly Material Coral = new(Palette.Coral);
    public static readonly Material Peach = Paint(0xf58f6c);
    public static readonly Material Gold = new(Palette.Gold);
    public static readonly Material Mint = new(Palette.Mint);
    public static readonly Material Night = new(Palette.Night);
    public static readonly Material Dusk = Paint(0x5567b0);
    public static readonly Material Leaf = new(Palette.Leaf);
    public static readonly Material Pine = new(Palette.LightWood);
    public static readonly Material Oak = new(Palette.Wood);
    public static readonly Material Walnut = new(Palette.DarkWood);
    public static readonly Material Soil = Paint(0x7a4a34);
    public static readonly Material Silver = new Material(Palette.Metal).Shiny();
    public static readonly Material Steel = new Material(Palette.DarkMetal).Shiny();
    /// <summary>
    /// Static fields are set from top to bottom, so Gold has to stay above this line, just as Bulb
    /// has to stay above Beam. Gold itself remains without the highlight.
    /// </summary>
    public static readonly Material Brass = Gold.Shiny();
    public static readonly Material Glass = Paint(0xd8f1f4).Shiny().Faded(0.4f);

    /// <summary>Glow-in-the-dark paint.</summary>
    public static readonly Material Phosphor = Paint(0xc8ff9a).Glowing();

    /// <summary>A lamp that is lit.</summary>
    public static readonly Material Bulb = Paint(0xfff6b8).Glowing();

    /// <summary>A flashlight's beam or the pool under a lamp.</summary>
    public static readonly Material Beam = Bulb.Uninked().Faded(0.35f);

    /// <summary>
    /// Takes the colour as one hexadecimal number, with 0xffffff for white.
    /// </summary>
    public static Material Paint(uint rgb) => new(Rgba.Hex(rgb));

    /// <summary>With a white highlight.</summary>
    public static Material Shiny(this Material paint) => paint with { Finish = Finish.Shiny };

    /// <summary>One tone from every side.</summary>
    public static Material Even(this Material paint) => paint with { Finish = Finish.Even };

    /// <summary>As bright with the lamp off as with it on.</summary>
    public static Material Glowing(this Material paint) => paint with { Finish = Finish.Glowing };

    public static Material Uninked(this Material paint) => paint with { IsInked = false };

    /// <summary>
    /// Touches only the colour, so finish and ink carry over: Glass is still shiny at 0.4, and Beam
    /// still glows and stays uninked at 0.35.
    /// </summary>
    public static Material Faded(this Material paint, float alpha) => paint with { Color = paint.Color.WithAlpha(alpha) };
}
