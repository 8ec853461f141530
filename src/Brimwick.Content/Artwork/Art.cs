namespace Brimwick.Content;

/// <summary>
/// The game's drawings. A name is a file below <c>Art/</c> without its extension (<c>items/key</c>), or one element of it
/// that has an id and a <c>data-box</c> (<c>comic/desk#drawer-open</c>). A name always gives the same sprite, on any thread.
/// </summary>
public static class Art
{
    private static readonly ArtLibrary Library = ArtLibrary.Embedded(typeof(Art).Assembly);

    /// <summary>Every file and every sprite inside one.</summary>
    public static IEnumerable<string> Names => Library.Names;

    /// <exception cref="KeyNotFoundException">There is no such drawing.</exception>
    public static Sprite Get(string name) => Library.Get(name, lineArt: false);

    /// <summary>The drawing before it was coloured in: ink on bare paper, without halftones.</summary>
    /// <exception cref="KeyNotFoundException">There is no such drawing.</exception>
    public static Sprite LineArt(string name) => Library.Get(name, lineArt: true);
}
