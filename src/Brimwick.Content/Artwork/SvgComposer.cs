/*
 * Builds the text of one sprite's SVG document. Compose copies the sprite inside its ancestors'
 * groups, then Resolve walks the copy, rewriting colours and references, while Import copies each
 * referenced element into the shared defs and resolves that in turn. The defs and the table of new
 * ids belong to one document, so an instance serves a single call of Compose. Source elements are
 * shared between threads and must be copied before anything is changed.
 */
using System.Xml.Linq;

namespace Brimwick.Content;

/// <summary>Writes one sprite as an SVG document that stands alone: whatever it refers to is copied into its defs.</summary>
internal sealed class SvgComposer(ArtLibrary library, bool lineArt)
{
    /// <summary>The file whose ids every other file may use without naming it.</summary>
    public const string CommonFile = "common";

    private const string Ink = "#26213a";
    private const string Paper = "#fbf3df";
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement _defs = new(Svg + "defs");
    private readonly Dictionary<XElement, string> _importedIds = [];

    public string Compose(ArtFile file, XElement sprite, ArtFile.Box box)
    {
        // A root sprite drops its top-level defs, because Import brings back those that are used.
        // A nested sprite is wrapped from its parent outwards, leaving the root's group outermost.
        var drawing = sprite == file.Root
            ? Group(sprite, sprite.Elements().Where(child => child.Name != _defs.Name))
            : sprite.Ancestors().Aggregate(new XElement(sprite), (inner, ancestor) => Group(ancestor, inner));
        // In document order the wrappers come first and then the sprite: with two ancestors, the
        // first three elements. Clearing display on just these shows a sprite that its file hides,
        // while hidden parts inside it stay hidden.
        foreach (var element in drawing.DescendantsAndSelf().Take(sprite.AncestorsAndSelf().Count()))
        {
            element.SetAttributeValue("display", null);
        }

        Resolve(drawing, file);

        var viewBox = FormattableString.Invariant($"{box.Corner.X} {box.Corner.Y} {box.Size.X} {box.Size.Y}");
        return new XElement(Svg + "svg",
            new XAttribute("viewBox", viewBox), new XAttribute("width", box.Size.X), new XAttribute("height", box.Size.Y),
            _defs, drawing).ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>A group that hands the ancestor's strokes, transform and clip down to a copy of the content.</summary>
    private static XElement Group(XElement ancestor, object content) => new(Svg + "g",
        ancestor.Attributes().Where(a => !a.IsNamespaceDeclaration && a.Name.LocalName is not ("viewBox" or "width" or "height")),
        content);

    private void Resolve(XElement copy, ArtFile file)
    {
        foreach (var element in copy.DescendantsAndSelf())
        {
            // Only imports keep an id, under a new name, so that the ids of different files cannot clash.
            element.SetAttributeValue("id", null);
            foreach (var attribute in element.Attributes())
            {
                var name = attribute.Name.LocalName;
                // This branch comes first, so in line art a gradient fill is replaced and never
                // imported. Paint inside a mask is kept, since there it decides what shows.
                if (lineArt && (name is "fill" or "stroke") && !element.AncestorsAndSelf(Svg + "mask").Any())
                {
                    attribute.Value = Uncoloured(attribute.Value);
                }
                else if (name == "href")
                {
                    attribute.Value = $"#{Import(file, attribute.Value)}";
                }
                else if (attribute.Value.StartsWith("url(", StringComparison.Ordinal))
                {
                    // "url(#glow)" is cut to "#glow" and becomes, say, "url(#r0)".
                    attribute.Value = $"url(#{Import(file, attribute.Value[4..^1])})";
                }
            }
        }
    }

    /// <summary>
    /// "none" and ink stay, a reference ending in "dots)" becomes "none", and anything else, such
    /// as "#ff0000", becomes paper.
    /// </summary>
    private static string Uncoloured(string paint) =>
        paint == "none" || paint.Equals(Ink, StringComparison.OrdinalIgnoreCase) ? paint
        : paint.EndsWith("dots)", StringComparison.Ordinal) ? "none"
        : Paper;

    private string Import(ArtFile from, string reference)
    {
        if (reference.Split('#') is not [var path, var id])
        {
            throw new FormatException($"{from.Path} refers to \"{reference}\", which names no id.");
        }

        var file = path == "" ? from : library.Open(Beside(from, path));
        // The common file is tried even when the reference named another file.
        if (file.Find(id) is null)
        {
            file = library.Open(CommonFile);
        }

        var original = file.Find(id) ?? throw new KeyNotFoundException($"{from.Path} refers to the unknown \"{reference}\".");
        if (_importedIds.TryGetValue(original, out var importedId))
        {
            return importedId;
        }

        // The id is recorded before the copy is resolved, so elements that refer to each other
        // find it here instead of recursing without end.
        _importedIds[original] = importedId = $"r{_importedIds.Count}";
        var copy = new XElement(original);
        Resolve(copy, file);
        copy.SetAttributeValue("display", null);
        // This must follow Resolve, which strips every id from the copy.
        copy.SetAttributeValue("id", importedId);
        _defs.Add(copy);
        return importedId;
    }

    /// <summary>
    /// From "comic/desk", "../items/key.svg" leads to "items/key", the form that Open expects.
    /// </summary>
    private static string Beside(ArtFile file, string relativePath) =>
        Path.ChangeExtension(new Uri(new Uri($"art://files/{file.Path}"), relativePath).AbsolutePath[1..], null);
}
