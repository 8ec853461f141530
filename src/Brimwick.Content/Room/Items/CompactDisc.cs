/*
 * Registers the CD and its case as items, and builds the models of both. Touching the case in its
 * close-up picks up the CD and plays a movie in which the lid swings and the disc lifts, after
 * which the CD's close-up is shown and the case is discarded. Stock, Cased and the item views
 * share the same part builders.
 */
using DT;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The CD, and the case it is taken out of.</summary>
internal static class CompactDisc
{
    public static void Stock(Bedroom room)
    {
        room.Item("CD", new("CD", "CD"), "room/items/cd#item", Model().Turned(-18, 22, 0));

        // Lid and disc are kept in locals because the movie must move the very objects that the
        // close-up shows.
        var lid = Lid();
        var disc = Model().At(0.6f, 0, 0.3f);
        var open = Movie("OpenCase",
            Motion.RotateTo(lid, new Vector3(0, -115, 0), 0.5f).Ease(Ease.OutCubic),
            Motion.MoveBy(disc, new Vector3(0, 0, 4), 0.4f).Ease(Ease.OutBack)).ShowsCloseUp("CD").Discards("CDCase");

        // The CD is handed over at the touch; the case stays on show until its lid has swung open.
        room.Item("CDCase", new("CDケース", "CD case"), "room/items/cd#case",
            Group(Base(), disc, lid, open, Pickup("CD", Area(15, 13, 3)).Plays(open)).Turned(-14, 18, 0), fill: 0.66f);

        room.Hint("OpenCDCase", ["GetCDCase", "!GetCD"],
            new("ケースに入ったままでは、CDは聴けないね。", "A CD can't be played while it is in its case."),
            new("持ち物のCDケースを2回タップして拡大し、ケースをタップして開けよう。", "Tap the CD case in your items twice to see it up close, then tap it to open it."),
            "room/items/cd#case");
    }

    /// <summary>12 across, facing +z.</summary>
    public static SceneObject Model() => Group(Disc(6, 0.2f, Silver), Decal("room/items/cd#item", 15.5f).At(0, 0, 0.15f));

    public static SceneObject Cased() => Group(Base(), Model().At(0.6f, 0, 0.3f), Lid());

    private static SceneObject Base() =>
        Group(Slab(14.6f, 13, 0.8f, Dusk, 0.5f).At(0, 0, -0.3f), Box(1.3f, 13, 1, Night).At(-6.7f, 0, 0.5f));

    /// <summary>
    /// The slab is offset so that its left edge lies near the origin, making x = -6 the hinge.
    /// Closed, it spans -5.9 to 7.3 and ends flush with the 14.6-wide base.
    /// </summary>
    private static SceneObject Lid() => Group(Slab(13.2f, 13, 0.3f, Glass.Faded(0.25f), 0.5f).At(6.7f, 0, 0)).At(-6, 0, 0.9f);
}
