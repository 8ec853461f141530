/*
 * Builds the things that page 6 adds to the player's items, each with a picture for its icon and
 * its close-up. The ids are shared with the panels, which hand the items out and use them up by
 * name, so an id must be changed on both sides. The screwdriver and the book follow saved flags,
 * so their looks change with what the player has done.
 */
using Brimwick.Content.Shell;
using Brimwick.Main;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

internal static class Page6Items
{
    public static StoryItem[] All() =>
    [
        ComicItems.Plain("Key3", "key3", new("クローバーのカギ", "Clover key")),
        Screwdriver(),
        ComicItems.Plain("DriverMinusBlade", "driver-minus-blade", new("ドライバーの先", "Flat blade")),
        ComicItems.Plain("Photo", "photo", new("思い出の写真", "Old photo")),
        ComicItems.Plain("WoodHouse", "wood-house", new("小鳥の家", "Bird house")),
        Book(),
    ];

    /// <summary>A handle with an empty socket, until the blade is fitted in the close-up.</summary>
    private static StoryItem Screwdriver()
    {
        var art = Sheet.Item("driver-minus");
        var icon = new SceneObject("Screwdriver").With(art.Layer("item"), ShownWhen(["AttachDriverMinusBlade"], art.Layer("blade")));
        // Fitting the blade sets the flag that the icon reads too, so both pictures show the
        // joined tool from then on.
        var closeUp = new SceneObject("Screwdriver").With(
            art.Layer("item").As(out var handle),
            Socket("AttachDriverMinusBlade", Use.Up("DriverMinusBlade"), art.Area(60, 60, 480, 480), art.Layer("blade"))
                .Rattles(handle, Sounds.TouchPlastic).Refreshes());
        return new("DriverMinus", new("組み立てドライバー", "Two-piece screwdriver"), icon, closeUp);
    }

    /// <summary>Lies open in the close-up, with the strip as the player arranged it.</summary>
    private static StoryItem Book()
    {
        var art = Sheet.Item("comic-book");
        // Five pictures go on each page of the spread, in rows of two, two and one. Slot 8 is on
        // the second page (272) in the right column (126) of the second row (130), so it lands at
        // 500, 292.
        SceneObject[] pictures = [.. StripPanel.Pictures.Select((picture, slot) =>
            Ui.Picture(picture).At(art.Point(102 + slot / 5 * 272 + slot % 5 % 2 * 126, 162 + slot % 5 / 2 * 130)))];
        var strip = StripPanel.Strip("BoundStrip", new ComicWipGimmick
        {
            comicImages = [.. pictures.Select(picture => picture.Require<Image>())],
        });
        return new("ComicBook", new("小鳥のマンガ", "The bird's comic"), art.Layer("item"), strip.With(art.Layer("spread")).With(pictures));
    }
}
