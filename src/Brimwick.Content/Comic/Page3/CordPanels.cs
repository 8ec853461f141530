/*
 * Builds the three panels along the bottom of the page and ties them together through story flags.
 * Cutting the rope writes UntieRope, which lays the loose plug in the first panel; touching the
 * plug there writes MovePlug1, in the second panel MovePlug2 and in the third InsertPlugInOutlet.
 * The shared Cord helper takes one flag as the plug's arrival and the next as its departure, so
 * the flag one panel writes must be the one its right-hand neighbour waits for. InsertPlugInOutlet
 * then reaches back to the first panel, where it shows the power layer and frees the tray.
 */
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>The bottom row: the CD player's cord is pulled past the sleeping robot to the outlet, a panel at a time.</summary>
internal static class CordPanels
{
    public static ComicPanel CdPlayer(ComicStage stage)
    {
        var art = Sheet.Page("page3/cd-player");
        var knotted = Captions.At(art.Point(196, 1000), 320, new("ひもの結び目がかたくて、\nほどけない。", "The rope's knot is\nfar too tight to undo."));
        var noPower = Captions.At(art.Point(196, 1000), 320, new("電源が入っていない。", "It isn't plugged in."));
        var snip = SoundWords.At(art.Point(290, 1090), 110, new Words("チョキン", "SNIP!"));
        // The gear is a child of the open state, so it can be taken only while the tray is out.
        // The closed tray piece is kept as shut for the rattle below.
        var tray = Toggle(
            "OpenAudioCDPort",
            new SceneObject("Shut").With(art.Thing("eject"), art.Thing("tray-shut").As(out var shut)),
            new SceneObject("Open").With(art.Thing("eject"), art.Thing("tray-open"), Pickup("Gear", art.Thing("gear"))),
            Sounds.DrawerOpen,
            Sounds.DrawerClose);
        // The flag is negated: opening is refused until InsertPlugInOutlet is set. The rule sits
        // on Off, the closed state, so it does not hold back the closing of an open tray.
        tray.Off.RefusedWhen("!InsertPlugInOutlet").Rattles(shut, Sounds.TouchPlastic, 1).OnRefusal(noPower);

        // Corners run clockwise from the top left, with y growing downwards. The slanted right
        // edge, x 372 to 352, faces the robot panel's 396 to 376, which leaves a gutter about 24
        // wide all the way down, so move both edges together.
        return new("CdPlayer", [(32, 870), (372, 855), (352, 1248), (32, 1248)], new SceneObject("CdPlayer").With(
            art.Layer("backdrop"),
            Pickup("CupboardDoorKnob", art.Thing("knob")),
            ShownWhen(["InsertPlugInOutlet"], art.Layer("power")),
            tray.Both,
            HiddenWhen(
                ["UntieRope"],
                Button("Rope", Sounds.Scissors, art.Thing("coil"), art.Layer("rope").As(out var rope))
                    .Needs(Use.PutBack("Scissors")).Rattles(rope, Sounds.TouchCloth, 2).OnRefusal(knotted)
                    .Writes("UntieRope").Triggers(snip).Refreshes()),
            Cord(stage, art, "UntieRope", "MovePlug1", "cord", Sounds.Slide),
            snip, knotted, noPower));
    }

    public static ComicPanel Robot(ComicStage stage)
    {
        var art = Sheet.Page("page3/robot");
        var snore = SoundWords.At(art.Point(450, 890), 110, new("グーグー", "ZZZ…"), new("ムニャ", "SNORE"));
        var click = SoundWords.At(art.Point(630, 1050), 110, new Words("カチャ", "CLICK!"));
        // The shut box and the open one test the same flag in opposite ways, so one takes the
        // other's place once the key has been used and the page refreshes.
        return new("Robot", [(396, 854), (690, 840), (706, 1248), (376, 1248)], new SceneObject("Robot").With(
            art.Layer("backdrop"),
            Button("Head", Sounds.TouchMetal, art.Area(466, 900, 150, 116)).Triggers(snore),
            ShownWhen(["AttachBatteryRobot1", "AttachBatteryRobot2"], art.Layer("eyes-lit")),
            ShownWhen(["UnlockRobotBatteryBox"], art.Layer("box-open"), Pickup("DriverPlus", art.Thing("driver"))),
            HiddenWhen(
                ["UnlockRobotBatteryBox"],
                Button("BatteryBox", Sounds.Unlock, art.Thing("box-shut").As(out var lid))
                    .Needs(Use.Up("DrawingDollKey")).Rattles(lid, reach: 2)
                    .Writes("UnlockRobotBatteryBox").Triggers(click).Refreshes()),
            Cord(stage, art, "MovePlug1", "MovePlug2", "cord", Sounds.Slide),
            snore, click));
    }

    public static ComicPanel Outlet(ComicStage stage)
    {
        var art = Sheet.Page("page3/outlet");
        var waiting = Captions.At(art.Point(856, 990), 260, new("何もささっていない\nコンセント。", "An outlet with\nnothing plugged in."));
        // Socket is hidden by InsertPlugInOutlet and not by MovePlug2, so the outlet still answers
        // with its caption while the plug lies loose in this panel.
        return new("Outlet", [(714, 839), (992, 826), (992, 1248), (730, 1248)], new SceneObject("Outlet").With(
            art.Layer("backdrop"),
            Button("Kite", Sounds.TouchPaper, art.Area(830, 846, 100, 116)),
            HiddenWhen(["InsertPlugInOutlet"], Button("Socket", Sounds.TouchPlastic, art.Area(756, 1038, 68, 84)).Triggers(waiting)),
            Pickup("DrawingDollHead", art.Thing("doll-head")),
            Prop(art.Thing("basket"), Sounds.TouchWood, 2),
            Cord(stage, art, "MovePlug2", "InsertPlugInOutlet", "plugged", Sounds.PowerOn),
            waiting));
    }

    /// <summary>The cord in one panel: its loose end from when it has arrived until it is pulled on, and then its length.</summary>
    private static SceneObject Cord(ComicStage stage, Sheet art, string arrived, string pulled, string length, SoundClip sound) =>
        new SceneObject("Cord").With(
            ShownWhen([pulled], art.Layer(length)),
            ShownWhen(
                [arrived, $"!{pulled}"],
                art.Layer("slack"),
                Button("Plug", sound, art.Thing("loose-plug")).Writes(pulled).Calls(stage.ZoomOut, stage.RefreshPage)));
}
