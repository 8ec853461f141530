/*
 * Builds the window on the north wall with its close view, and the things that answer a tap there:
 * curtain, cactus, glass and a torn piece. Furnish places the shapes from Model, Curtain and
 * Cactus, which are drawn round their own origins. The glass button is made first because the
 * mirror takes it too, as its fallback.
 */
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The window, with the night behind it: the one thing that needs no lamp.</summary>
internal static class Window
{
    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(Window), Wall.North, x: -92);
        var view = spot.View("Window", at: (0, 166, 10), span: 160, pitch: 4, yaw: 17);
        var pane = Button("Pane", Sounds.TouchGlass)
            .Triggers(room.Caption(new("三日月が出ている。窓は開かないみたい。", "A crescent moon is out.\nThe window doesn't open.")));
        // The sill in Model is 4 thick and centred 54 below the window's middle, so its top is at
        // 172 - 54 + 2 = 120, where the cactus stands. Moving the window means moving both.
        spot.Add(
            view.Entrance(140, 115, 24).At(0, 172, 10),
            Model().At(0, 172, 0),
            view.Near(
                Toy("Curtain", Sounds.TouchCloth, Repeat(4, fold => Curtain(fold).At(0, 0, 12 + fold % 2 * 1.5f)), Box(19, 5, 9, Gold, round: 2).At(-63, -16, 12))
                    .At(0, 172, 0).Triggers(room.Caption(new("カーテンのうしろには、何もない。", "Nothing behind the curtain."))),
                Toy("Cactus", Sounds.TouchLeaves, Cactus(), Area(14, 24, 10).At(0, 12, 0)).At(48, 120, 10)
                    .Triggers(room.Caption(new("小さなサボテン。チクッとした。", "A little cactus. Ouch, prickly!"))),
                pane,
                Mirror.Place(room, 4, view, Area(108, 90, 4).At(0, 172, 3), otherwise: pane),
                room.Piece(4, 17).Turned(-14, 0, 8).At(-18, 129, 10)));
        room.Hint("Piece4", ["GetScissors", "!GetPiece4"],
            new("窓辺に何か置いてあるよ。", "Something is leaning\non the window."),
            new("窓に近づいて、窓台にあるページの切れはしを取ろう。", "Go up to the window and take the torn piece from the sill."),
            "shell/pieces#piece4");
    }

    private static SceneObject Model() => Group(
        Decal("room/night", 112, glows: true).At(0, 0, 0.3f),
        Frame(122, 104, 6, Paper, bar: 7).At(0, 0, 3),
        Box(3, 90, 3, Paper).At(0, 0, 2),
        Box(108, 3, 2.6f, Paper).At(0, 0, 2),
        WallShadow(132, 12, corner: 2).At(4, -60, 0),
        Box(134, 4, 18, White).At(0, -54, 9),
        Tube(1.3f, Charcoal, (-76, 61, 11), (72, 61, 11)),
        Each([-76, 72], x => Group(Ball(3.4f, Brass), Disc(1, 11, Charcoal).At(-MathF.Sign(x) * 6, 0, -5.5f)).At(x, 61, 11)));

    /// <summary>One fold: wide at the rod, gathered at the tie, and flaring again below it.</summary>
    private static SceneObject Curtain(int fold)
    {
        // Left edges at three heights. The steps of 10, 4 and 6 equal the fold's width there, so
        // neighbours meet edge to edge: fold 0 ends at -62 on the rod, where fold 1 starts.
        var (top, tie, hem) = (-72 + 10 * fold, -71 + 4 * fold, -74 + 6 * fold);
        string down = FormattableString.Invariant($"M{top} 64 Q{top} 10 {tie} -16 Q{hem} -36 {hem} -66 Q{hem + 3} -70 {hem + 6} -66");
        // Goes on from where the first half stops, at hem + 6, so the two must be joined in this
        // order; Z then closes the top.
        string up = FormattableString.Invariant($"Q{hem + 6} -36 {tie + 4} -16 Q{top + 10} 10 {top + 10} 64Z");
        return Cutout($"{down} {up}", 3, fold % 2 == 0 ? Coral : Peach);
    }

    private static SceneObject Cactus() => Group(
        Lathe("M3.6 0 L4.6 7 H5.2 V9", Coral),
        Lathe("M2.6 9 V19 Q2.6 22 0 22", Leaf),
        Tube(1.3f, Leaf, (1, 13, 0), (5, 14, 0), (5.6f, 19, 0)),
        Ball(1.4f, Gold).At(0, 22.5f, 0));
}
