/*
 * Builds the pencil sharpener, which holds two separate puzzles. Putting the gripped crank on the
 * axle sets Cranked and plays the winding scene, after which the antenna can be picked up at the
 * left. Turning Key2 in the lid plays the lifting movie and uncovers the gear. Touches that can't
 * succeed run through a chain of relays, each of which either shows its caption or hands the touch
 * on, so the caption fits the state of the crank and the antenna.
 */
using DT;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The pencil sharpener: cranked, it winds out an antenna, and under its locked lid lies a gear.</summary>
internal static class Sharpener
{
    /// <summary>
    /// Set when the crank goes on, and it stays the record that the antenna is out even if the
    /// crank is taken back.
    /// </summary>
    private const string Cranked = "RotatePencilSharpenerCrank";

    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(Sharpener), Wall.East, x: 42, z: 24);
        var view = spot.View("Sharpener", at: (0, Sideboard.Top + 16, 2), span: 66, pitch: 20, yaw: 10);

        // Built at the axle, a little in front of the bolt head that the model shows there.
        var crank = Group(Crank.Model(gripped: true), Area(13, 22, 12).At(0, 3, 6)).At(0, 14, 9);
        // A quarter turn lays the antenna with its tip to the left. It starts at x 4, inside the
        // body.
        var winding = Antenna().Turned(90).At(4, 15, 0);
        // The crank makes three full turns while the antenna slides out, both in 1.6 seconds. It
        // ends at x -14, exactly where the pickup is shown, so the change from one to the other
        // can't be seen. The refresh at the end brings that pickup in.
        var wind = Scene("Wind", [winding],
            Cue(room.Word(new("ガリガリ", "GRIND!"), 300, 330)),
            Sound(Sounds.Crank),
            Motion.RotateBy(crank, -1080, 1.6f).Ease(Ease.InOutSine),
            Motion.MoveTo(winding, -14, 15, 1.6f).Joined(),
            Sound(Sounds.Appear)).Refreshes();

        // Until it is wound out, the antenna's tip shows in the side hole, and the body and the axle say what it needs.
        var stuck = room.Caption(new(
            "横の穴に、赤い玉がはさまっている。\n正面の六角の軸を回せば出てきそう。",
            "Something red is stuck in the hole.\nCould the six-sided axle free it?"));
        var noGrip = room.Caption(new(
            "クランクは軸にはまるけど、持つところがなくて回せない。", "The crank fits the axle, but\nwith no grip it can't be turned."));
        // Works until the antenna is out, and the next relay only afterwards. The body triggers
        // both, and as their conditions are opposites, one caption shows.
        var axle = Relay("Stuck").RefusedWhen(Cranked).Triggers(stuck);
        var spent = Relay("Spent").RefusedWhen($"!{Cranked}")
            .Triggers(room.Caption(new("アンテナは取り出した。\n横の穴には、もう何もない。", "The antenna is out.\nNothing else is in the side hole.")));
        // The slot sends its refusals here. If the crank is held without its grip, the caption
        // says so and the crank is kept. Otherwise the touch goes on to the axle relay, which
        // speaks only while the antenna is still inside. So a bare touch on the axle before
        // cranking tells of the stuck red ball.
        var crankless = Relay("NoGrip").Needs(Use.Keep("Crank")).RefusedWhen("AttachPencilOnCrank").Triggers(noGrip).OnRefusal(axle);
        // The lid springs open as the key turns, so the unlocking is seen where it happened.
        var openLid = Lid().Turned(-105, 0, 0).At(0, 23, -8);
        // openLid is built already open, so that it looks right whenever it is shown without the
        // movie. The movie therefore shuts it in no time before swinging it back by 105 degrees.
        var lifting = Movie("LiftLid",
            Motion.RotateTo(openLid, Vector3.Zero, 0),
            Sound(Sounds.LidOpen),
            Motion.RotateTo(openLid, new Vector3(-105, 0, 0), 0.45f).Ease(Ease.OutBack));
        // No flags are asked for, only the key, which is used up. The refresh swaps the shut lid
        // for the open one and its gear.
        var unlocker = Unlocker("UnlockPencilSharpenerLid", [], Use.Up("Key2")).Plays(lifting, pause: false).Refreshes();
        var locked = room.Caption(new("フタにカギがかかっている。星のマークのカギ穴だ。", "The lid is locked.\nIts keyhole is marked with a star."));
        // The crank slot refuses without the grip, and again once Cranked is set, so the winding
        // can't be run twice. The crank can be taken back from it, as it is needed elsewhere. The
        // shut lid is a separate model from openLid, standing on the same hinge at the back of the
        // body.
        spot.Add(
            view.Entrance(42, 42, 26).At(0, Sideboard.Top + 19, 2),
            view.Near(
                Toy(nameof(Sharpener), Sounds.TouchPlastic, Model(), HiddenWhen([Cranked], AntennaTip()))
                    .Triggers(axle, spent),
                // Everyone looking for something to hold the crank by tries these first.
                Toy("PencilCup", Sounds.Rattle, PencilCup(), Area(12, 20, 10).At(0, 9, 0)).At(20, 0, -4)
                    .Triggers(room.Caption(new("えんぴつは、カップに\nぎっしりささっていて、ぬけない。", "The pencils are packed tight\nin the cup and won't come out."))),
                Slot("AttachCrankPencilSharpener", Use.Up("Crank"), Area(12, 11, 4).At(0, 14, 10), crank, takeBack: true)
                    .RefusedWhen("!AttachPencilOnCrank", Cranked).OnRefusal(crankless).Writes(Cranked).Plays(wind),
                wind,
                axle,
                spent,
                crankless,
                ShownWhen([Cranked], Pickup("Antenna", Antenna().Turned(90), Area(18, 10, 8).At(-5, 0, 0)).At(-14, 15, 0)),
                unlocker,
                HiddenWhen(
                    ["UnlockPencilSharpenerLid"],
                    Button("Lid", null, Lid(), Area(20, 7, 16).At(0, 2, 8)).At(0, 23, -8).LockedBy(unlocker).Jiggles().OnRefusal(locked)),
                lifting,
                ShownWhen(["UnlockPencilSharpenerLid"],
                    openLid,
                    Pickup("Gear", Robot.Gear().Turned(-25, 0, 0), Area(12, 11, 8)).At(0, 27.5f, 0))).At(0, Sideboard.Top, 0));

        room.Item("Antenna", new("アンテナ", "Antenna"), "room/items/antenna#item", Antenna().Turned(-38));
        // Starts with the grip on the crank, without which the slot refuses, and ends when the
        // antenna is taken.
        room.Hint("Sharpener", ["AttachPencilOnCrank", "!GetAntenna"],
            new("えんぴつけずりには、回すところがないね。", "The pencil sharpener has nothing to turn it by."),
            new("クランクをえんぴつけずりの\n正面の軸に付けて、\nアンテナを取ろう。クランクは\nタップで取りもどせるよ。",
                "Put the crank on the axle on the sharpener's front and take the antenna that winds out. Tap the crank to take it back."),
            "room/items/antenna#item");
        // Appears only if the crank was left on the axle after the antenna was taken.
        room.Hint("CrankBack", ["GetAntenna", "AttachCrankPencilSharpener"],
            new("クランクには、\nまだほかの使い道が\nありそうだよ。", "The crank may have\nother uses yet."),
            new("えんぴつけずりに付けたクランクをタップして、取りもどそう。", "Tap the crank on the sharpener to take it back."),
            "room/items/crank#item");
        room.Hint("SharpenerLid", ["GetKey2", "!GetGear"],
            new("星のマークのカギ穴を探してみよう。", "Look for a keyhole\nmarked with a star."),
            new("星のカギを、\nえんぴつけずりのフタに使い、\n歯車を取ろう。", "Use the star key on the\nsharpener's lid and\ntake the gear."),
            "items/key2#item");
    }

    /// <summary>17 long, tip up.</summary>
    private static SceneObject Antenna() => Group(
        Cylinder(1.1f, 1.6f, Brass).At(0, -7.6f, 0),
        Cylinder(0.8f, 5, Steel).At(0, -4.4f, 0),
        Cylinder(0.55f, 5, Silver).At(0, 0.6f, 0),
        Cylinder(0.32f, 5, Silver).At(0, 5.4f, 0),
        Ball(1.2f, Coral.Shiny()).At(0, 8, 0));

    /// <summary>What shows of the antenna before it is wound out: its tip, poking from the hole in the left side.</summary>
    private static SceneObject AntennaTip() => Group(
        Cylinder(0.32f, 2.6f, Silver).Turned(0, 0, 90).At(-10.6f, 15, 0),
        Ball(1.5f, Coral.Shiny()).At(-12.2f, 15, 0));

    /// <summary>Hinged along its back edge.</summary>
    private static SceneObject Lid() => Group(
        Box(19, 3.5f, 16, Gold, round: 1.2f).At(0, 1.75f, 8),
        Group(Star(4.6f, 0.8f, Coral), Decal("room/marks#keyhole", 4.2f).At(0, 0, 0.5f)).At(0, 2.2f, 16.3f));

    /// <summary>
    /// The hole in the left side lies at height 15, the line along which the antenna slides out,
    /// and the bolt head at 14, where the crank is fitted. The shavings lie loose around the base
    /// and take no touches.
    /// </summary>
    private static SceneObject Model() => Group(
        Shadow(30, 24, corner: 4).At(2, 0, 1),
        Box(23, 2.4f, 20, Night, round: 1).At(0, 1.2f, 0),
        Box(19, 21, 16, Dusk.Shiny(), round: 2).At(0, 12.5f, 0),
        Box(14, 0.3f, 11, Charcoal).At(0, 23, 0),
        Slab(15, 5.6f, 1, Paper, 1).At(0, 6, 8.2f),
        Crank.Pencil(Gold).Scaled(1.2f, 0.9f, 0.4f).Turned(90).At(0, 6, 8.9f),
        Disc(4, 1, Silver).At(0, 14, 8.2f),
        Props.BoltHead(1.7f).At(0, 14, 8.7f),
        Group(Disc(4, 1.4f, Silver), Disc(1.6f, 1.6f, Ink)).Turned(0, -90, 0).At(-9.8f, 15, 0),
        Group(
            Shaving().Turned(-55, 0, 20).At(-17, 1.8f, 9),
            Shaving().Turned(-65, 0, -50).At(-10, 1.6f, 14),
            Shaving().Turned(-60, 0, 70).At(14, 1.8f, 12)).Intangible());

    /// <summary>A fan of wood with a painted rim.</summary>
    private static SceneObject Shaving() => Group(
        Cutout("M0 -1.6 L3.8 0 L2.7 .8 L2.6 2.2 L1.1 2 L0 3.1 L-1.1 2 L-2.6 2.2 L-2.7 .8 L-3.8 0Z", 0.2f, Coral),
        Cutout("M0 -1.6 L2.7 -.4 Q0 3.4 -2.7 -.4Z", 0.2f, Paper.Uninked()).At(0, 0, 0.15f));

    /// <summary>None of its pencils is green like the one that can be taken.</summary>
    private static SceneObject PencilCup() => Group(
        Shadow(13, 12).At(1, 0, 0),
        Cylinder(4.2f, 11, Coral, top: 4.8f).At(0, 5.5f, 0),
        Cylinder(4.2f, 0.2f, Charcoal).At(0, 11, 0),
        Crank.Pencil(Gold).Scaled(1.25f).Turned(12).At(-2.4f, 14, 0),
        Crank.Pencil(Dusk).Scaled(1.25f).At(0, 16, -1.6f),
        Crank.Pencil(Peach).Scaled(1.25f).Turned(-13).At(2.4f, 13, 0.8f));
}
