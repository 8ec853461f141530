/*
 * Builds the CD player, a chain of obstacles in front of a gear. The scissors cut the rope and set
 * UntieRope, which is handed on to the cord; the tray opens only once InsertPlugInOutlet is set,
 * which happens outside this panel. The cupboard knob can be taken without any of this.
 */
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A CD player with its cord tied up and a gear in its tray.</summary>
internal static class CdPlayerPanel
{
    public static Sheet Art { get; } = ComicPage.Sheet("page3/cd-player");

    public static ComicPanel Build(ComicStage stage)
    {
        var noPower = Captions.At(Art.Point(196, 990), 280, new("電源が入っていない。", "It has no power."));
        var tied = Captions.At(
            Art.Point(196, 990), 280, new("コードがひもでしばってある。\nかたくてほどけない。", "The cord is tied up,\nand the knot is too tight."));
        var snip = SoundWords.At(Art.Point(296, 1110), 100, new Words("チョキン", "SNIP!"));
        // Each side has its own eject button, as only one side is shown at a time. The gear is
        // part of the open side, so it can't be reached while the tray is shut.
        var tray = Toggle(
            "OpenAudioCDPort",
            new SceneObject("Shut").With(Art.Thing("tray-shut"), Art.Thing("eject").As(out var eject)),
            new SceneObject("Open").With(Art.Thing("tray-open"), Art.Thing("eject"), Pickup("Gear", Art.Thing("gear"))),
            Sounds.Motor,
            Sounds.Motor);
        // Only the shut side asks for power.
        tray.Off.RefusedWhen("!InsertPlugInOutlet").Rattles(eject, Sounds.TouchPlastic, 1).OnRefusal(noPower);

        return new("CdPlayer", [(32, 870), (372, 855), (352, 1248), (32, 1248)], new SceneObject("CdPlayer").With(
            Art.Layer("backdrop"),
            Button("Poster", Sounds.TouchPaper, Art.Area(52, 884, 92, 104)).Pops(new("ラララ", "LA-LA!"), out var song),
            Button("Books", Sounds.TouchPaper, Art.Area(182, 898, 80, 58)).Pops(new("パラッ", "FLIP"), out var flip),
            Button("Speakers", Sounds.TouchPlastic, Art.Area(46, 1050, 228, 126)).Pops(new("ポコッ", "BONK"), out var bonk),
            Pickup("CupboardDoorKnob", Art.Thing("knob")),
            ShownWhen(["InsertPlugInOutlet"], Art.Layer("power")),
            tray.Both,
            HiddenWhen(
                ["UntieRope"],
                Button("Rope", Sounds.Scissors, new SceneObject("Bundle").With(Art.Thing("coil"), Art.Layer("rope")).As(out var bundle))
                    .Needs(Use.PutBack("Scissors")).Rattles(bundle, Sounds.TouchCloth, 2).OnRefusal(tied)
                    .Writes("UntieRope").Triggers(snip).Refreshes()),
            Cord.Through(stage, Art, "UntieRope", "MovePlug1", Art.Point(296, 1130)),
            snip, noPower, tied, song, flip, bonk));
    }
}
