/*
 * Finds the tours by reflection and has each take its pictures in each chosen language, returning
 * 1 if there were faults. One Photographer serves them all, but each pair of tour and language
 * gets its own Album, so the numbering starts again at 001.
 */
namespace Brimwick.Tools;

/// <summary>Saves a PNG of every screen of the game, in both languages.</summary>
internal static class ShotsCommand
{
    public static int Run(Arguments arguments)
    {
        string folder = arguments.Word(0) ?? throw new UsageException("Name a folder for the pictures.");
        // "main/desk" gives the tour prefix "main" and the shot filter "desk"; a second slash
        // stays in the filter.
        string[] filter = (arguments.Word(1) ?? "").Split('/', 2);
        var tours = Tours(filter[0]);
        var size = ParseSize(arguments.Option("size") ?? "720x1280");
        string[] languages = arguments.Option("language") switch
        {
            null => ["en", "ja"],
            var language and ("en" or "ja") => [language],
            _ => throw new UsageException("The languages are en and ja."),
        };

        Directory.CreateDirectory(folder);
        using var photographer = new Photographer();
        // The query is lazy: ToList is what takes the pictures, before the photographer is
        // disposed. The same tour object serves both languages, so a field it keeps must be reset
        // in Walk.
        var faults = (
            from tour in tours
            from language in languages
            from fault in tour.Take(new Album(photographer, folder, language, size, filter.ElementAtOrDefault(1) ?? ""))
            select $"{tour.Name} ({language}): {fault}").ToList();
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    private static List<Tour> Tours(string prefix)
    {
        // A concrete tour needs a public constructor without parameters, or this throws.
        var all = typeof(Tour).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .Select(type => (Tour)Activator.CreateInstance(type)!)
            .OrderBy(tour => tour.Name)
            .ToList();
        return all.FindAll(tour => tour.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) is { Count: > 0 } chosen
            ? chosen
            : throw new UsageException($"The tours are: {string.Join(", ", all.Select(tour => tour.Name))}.");
    }

    /// <summary>
    /// Takes "720x1280" but refuses "720X1280", "720" and "0x1280".
    /// </summary>
    private static Vector2 ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height) && width > 0 && height > 0
            ? new Vector2(width, height)
            : throw new UsageException($"{text} is no size.");
}
