/*
 * Builds the last panel of the cord's journey, where the outlet passes through three states told
 * apart by two flags. Before MovePlug2 it is empty and answers with a caption; from then on the
 * loose plug lies here; and once InsertPlugInOutlet is set, the plugged cord is drawn instead. The
 * kite, the ball and the basket stand apart from this, and the doll's head is picked up here for
 * the doll panel.
 */
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>The outlet at the far end of the page, and a basket with one ball that is not a ball.</summary>
internal static class OutletPanel
{
    private static readonly Sheet Art = ComicPage.Sheet("page3/outlet");

    public static ComicPanel Build(ComicStage stage)
    {
        var buzz = SoundWords.At(Art.Point(800, 1000), 110, new Words("ビリッ", "BZZT!"));
        var empty = Captions.At(Art.Point(858, 960), 250, new("コンセントが空いている。", "An outlet with nothing in it."));
        // The plug can be touched where it lies or on the outlet itself, since its button has both
        // areas. It replaces EmptyOutlet at the same corner, so the two must go on testing
        // MovePlug2 in opposite ways.
        return new("Outlet", [(714, 839), (992, 826), (992, 1248), (730, 1248)], new SceneObject("Outlet").With(
            Art.Layer("backdrop"),
            Button("Kite", Sounds.Whoosh, Art.Area(830, 844, 108, 134)).Pops(new("ヒラヒラ", "FLUTTER"), out var flutter),
            Button("Ball", Sounds.Boing, Art.Area(920, 1076, 60, 50)).Pops(new("ポヨン", "BOING!"), out var boing),
            Pickup("DrawingDollHead", Art.Thing("doll-head")),
            Prop(Art.Thing("basket"), Sounds.TouchWood, 2),
            HiddenWhen(["MovePlug2"], Button("EmptyOutlet", Sounds.TouchPlastic, Art.Area(758, 1040, 62, 82)).Triggers(empty)),
            ShownWhen(
                ["MovePlug2", "!InsertPlugInOutlet"],
                Art.Layer("slack"),
                Button("Plug", Sounds.PowerOn, Art.Thing("loose-plug"), Art.Area(758, 1040, 62, 112))
                    .Writes("InsertPlugInOutlet").Triggers(buzz).Calls(stage.RefreshPage)),
            ShownWhen(["InsertPlugInOutlet"], Art.Layer("plugged")),
            buzz, empty, flutter, boing));
    }
}
