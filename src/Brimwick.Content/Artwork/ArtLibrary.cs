/*
 * Turns a drawing's name into a sprite, caching both parsed files and finished sprites. Get looks
 * in the sprite cache and, on a miss, cuts the sprite from a file that Open reads at most on first
 * need. The SVG text itself comes from an SvgComposer, which calls back into Open for files that
 * the drawing refers to.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Xml.Linq;

namespace Brimwick.Content;

/// <summary>Cuts sprites from a set of SVG files, reading each file when it is first asked for.</summary>
public sealed class ArtLibrary(IReadOnlyDictionary<string, Func<Stream>> sources)
{
    private const string Extension = ".svg";

    private readonly ConcurrentDictionary<string, ArtFile> _files = new();
    private readonly ConcurrentDictionary<(string Name, bool LineArt), Sprite> _sprites = new();

    /// <summary>
    /// The query is lazy, and enumerating it opens the files one by one, so a malformed file throws
    /// here part of the way through.
    /// </summary>
    public IEnumerable<string> Names =>
        from path in sources.Keys.Order(StringComparer.Ordinal)
        where path != SvgComposer.CommonFile
        from name in Open(path).SpriteIds.Select(id => $"{path}#{id}").Prepend(path)
        select name;

    public static ArtLibrary Embedded(Assembly assembly) => new(assembly.GetManifestResourceNames()
        .Where(resource => resource.EndsWith(Extension, StringComparison.Ordinal))
        .ToDictionary(
            resource => resource[..^Extension.Length].Replace('\\', '/'),
            Func<Stream> (resource) => () => assembly.GetManifestResourceStream(resource)!));

    /// <summary>
    /// Two threads may both cut a missing sprite, but GetOrAdd stores one and hands that same one
    /// to both.
    /// </summary>
    public Sprite Get(string name, bool lineArt) =>
        _sprites.GetOrAdd((name, lineArt), static (key, library) => library.Cut(key.Name, key.LineArt), this);

    internal ArtFile Open(string path) => _files.GetOrAdd(path, _ =>
    {
        using var stream = sources.TryGetValue(path, out var open)
            ? open()
            : throw new KeyNotFoundException($"There is no drawing Art/{path}{Extension}.");
        return new ArtFile(path, XElement.Load(stream));
    });

    private Sprite Cut(string name, bool lineArt)
    {
        // Only the first # splits. "items/key" yields one part and means the whole file.
        var parts = name.Split('#', 2);
        var file = Open(parts[0]);
        var element = parts is [_, var id]
            ? file.Find(id) ?? throw new KeyNotFoundException($"There is no drawing {name}.")
            : file.Root;
        var box = file.BoxOf(element);
        // A box centred on (300, 200) in a file centred on (500, 500) ends up at (-200, 300),
        // because sprites count y upwards.
        var offset = box.Centre - file.BoxOf(file.Root).Centre;
        // The delegate makes a new composer on each call, since a composer gathers the defs of a
        // single document.
        return new Sprite(lineArt ? $"{name} (line art)" : name, box.Size, new Vector2(offset.X, -offset.Y),
            () => new SvgComposer(this, lineArt).Compose(file, element, box))
        {
            Border = element.Attribute("data-slice") is { } slice ? float.Parse(slice.Value, CultureInfo.InvariantCulture) : 0,
        };
    }
}
