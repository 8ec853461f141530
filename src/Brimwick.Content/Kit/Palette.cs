/*
 * Builds each shared colour once, from a hex literal at type initialisation, so changing a value
 * here recolours everything that reads it.
 */
namespace Brimwick.Content;

/// <summary>The inks the book is printed with.</summary>
public static class Palette
{
    /// <summary>
    /// Lettering takes this for Body, Strong and Small text and for the outline of every label, so
    /// it must stay dark enough to set off Display's white letters.
    /// </summary>
    public static Rgba Ink { get; } = Rgba.Hex(0x26213a);
    public static Rgba Paper { get; } = Rgba.Hex(0xfbf3df);
    public static Rgba Coral { get; } = Rgba.Hex(0xee6a55);
    public static Rgba Gold { get; } = Rgba.Hex(0xf6c244);
    public static Rgba Mint { get; } = Rgba.Hex(0x8fcfc4);
    public static Rgba PaleMint { get; } = Rgba.Hex(0xcdeee8);
    public static Rgba Night { get; } = Rgba.Hex(0x3b4a8c);
    public static Rgba Leaf { get; } = Rgba.Hex(0x5fae5a);
    public static Rgba LightWood { get; } = Rgba.Hex(0xefbd7e);
    public static Rgba Wood { get; } = Rgba.Hex(0xd99a5b);
    public static Rgba DarkWood { get; } = Rgba.Hex(0xb8713f);
    public static Rgba Metal { get; } = Rgba.Hex(0xb9c2d0);
    public static Rgba DarkMetal { get; } = Rgba.Hex(0x8590a6);
}
