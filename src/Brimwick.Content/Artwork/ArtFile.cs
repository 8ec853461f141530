/*
 * Holds one parsed drawing and answers three questions about it: which elements are sprites, which
 * element carries an id, and what rectangle an element covers. Ids are indexed once at
 * construction. A missing id, a repeated id or a malformed box throws only when it is asked for,
 * so a file can load and still fail later.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Brimwick.Content;

/// <summary>One parsed SVG file. Threads share it, so its elements are only ever read and copied.</summary>
internal sealed class ArtFile(string path, XElement root)
{
    /// <summary>
    /// A lookup accepts null and repeated keys, so elements without an id do no harm here. The root
    /// is not indexed.
    /// </summary>
    private readonly ILookup<string?, XElement> _byId = root.Descendants().ToLookup(element => (string?)element.Attribute("id"));

    public string Path => path;

    public XElement Root => root;

    public IEnumerable<string> SpriteIds => root.Descendants()
        .Where(element => element.Attribute("data-box") is not null)
        .Select(element => (string?)element.Attribute("id") ?? throw new FormatException($"A data-box in {path} has no id."));

    public XElement? Find(string id) => _byId[id].Count() <= 1
        ? _byId[id].FirstOrDefault()
        : throw new FormatException($"{path} uses the id \"{id}\" more than once.");

    public Box BoxOf(XElement element)
    {
        // The root has no data-box of its own to give; its viewBox serves instead.
        var attribute = element == root ? "viewBox" : "data-box";
        var numbers = ((string?)element.Attribute(attribute) ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        // "0 0 64,32" gives corner (0, 0) and size (64, 32). A missing attribute, three numbers or
        // a zero width all end in the exception.
        return numbers is [var x, var y, > 0 and var width, > 0 and var height]
            ? new Box(new Vector2(x, y), new Vector2(width, height))
            : throw new FormatException($"{path}#{(string?)element.Attribute("id")} needs {attribute}=\"x y width height\".");
    }

    /// <summary>A rectangle in the file's coordinates, y down.</summary>
    public readonly record struct Box(Vector2 Corner, Vector2 Size)
    {
        public Vector2 Centre => Corner + Size / 2;
    }
}
