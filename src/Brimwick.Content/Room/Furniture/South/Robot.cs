/*
 * Builds the toy robot and its puzzle, which runs on flags. With the screw out, the chest opens on
 * a battery and a bare axle; the gear fitted there sets AttachGear, which lets a tap on the body
 * write RobotPowerOn and play the waking movie. That flag shows the lit eyes, the torn piece and
 * the open mouth with the gun, and taking the gun writes the flag that shuts the mouth. AddHints
 * follows the same flags.
 */
using DT;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The toy robot. Its chest holds a big battery and lacks a gear; woken, it gives up the gun and a torn piece.</summary>
internal static class Robot
{
    /// <summary>
    /// Height of the middle of the chest opening. The door, its screw, the battery, the axle and
    /// the gear are measured from it, so they move together.
    /// </summary>
    private const float Chest = 33;

    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(Robot), Wall.South, x: -24, z: 26);
        var view = spot.View("Robot", at: (0, 41, 10), span: 100, pitch: 8);

        // Kept apart from the body so that the movie can move it alone.
        var head = Head().At(0, 59, 0);
        // Both yoyos have an even count, 6 and 2, so the head ends where it began. It has to,
        // because the lit eyes and the open mouth are placed in the robot's space and not on the
        // head: the eyes' height of 62 is the head's 59 plus 3.
        var wake = Movie("Wake",
            Cue(room.Word(new("ピポパ！", "BEEP BOOP"), -320, 330)),
            Motion.RotateBy(head, 7, 0.12f).Repeat(6, LoopType.Yoyo),
            Sound(Sounds.RobotVoice),
            Motion.MoveBy(head, 0, 4, 0.3f).Ease(Ease.OutQuad).Repeat(2, LoopType.Yoyo)).Refreshes();
        // The slab is shifted by half its width of 26, so the door turns about its left edge.
        var door = Group(Slab(26, 21, 1.2f, Gold, 2).At(13, 0, 0), Decal("room/clues#bolt-mark", 11).At(9, 0, 0.7f)).At(-13, Chest, 11.6f);
        // One of two relays handed to the body's refusal. Without the gear this one speaks; once
        // the power is on the other does. In the state between, gear in and power off, the body
        // accepts the tap and neither is needed.
        var still = Relay("Still").RefusedWhen("AttachGear")
            .Triggers(room.Caption(new("ロボットは、\nうんともすんとも言わない。", "The robot doesn't stir.")));
        var awake = Relay("Awake").RefusedWhen("!RobotPowerOn")
            .Triggers(room.Caption(new("ロボットは楽しそうにブーンと鳴る。\nもう役目は終わったみたい。", "The robot hums away happily.\nIts job is done.")));
        var screwed = room.Caption(new("胸のフタは、ネジで留めてある。", "The robot's chest panel\nis screwed shut."));
        var axle = room.Caption(new("軸が1本、むき出しだ。何かをはめるのかな。", "There's a bare axle in here. Something must fit on it."));

        // AttachRobotScrew stands for the screw being in place, so the chest door refuses while it
        // is set and opens once the screwdriver has cleared it. RobotPowerOnCloseMouse works the
        // other way: it is written when the gun is taken, and hides the mouth for good.
        spot.Add(
            view.Entrance(64, 80, 30).At(0, 40, 0),
            view.Near(
                Button(nameof(Robot), Sounds.PowerOn, Body(), head).RefusedWhen("!AttachGear", "RobotPowerOn").Jiggles(Sounds.TouchMetal)
                    .OnRefusal(still, awake).Writes("RobotPowerOn").Plays(wake),
                wake,
                still,
                awake,
                Hinged("OpenRobot", (0, -125, 0), (Sounds.MetalDoor, Sounds.LidClose), door,
                    Pickup("BatteryL", FlashLight.BigBattery().Scaled(1.35f), Area(10, 16, 6)).At(-6, Chest, 7),
                    Slot("AttachGear", Use.Up("Gear"), Area(11, 13, 4).At(5.6f, Chest + 2, 8), Gear().At(5.6f, Chest + 2, 6))
                        .OnRefusal(axle))
                    .RefusedWhen("AttachRobotScrew").Jiggles().OnRefusal(screwed),
                Screw(
                    "AttachRobotScrew",
                    Use.Keep("DriverMinus"),
                    Group(Props.ScrewHead(2.4f, crossed: false), Area(11, 12, 3)).At(7, Chest, 12.4f),
                    reach: 0.3f),
                ShownWhen(["RobotPowerOn"],
                    Pair(() => Disc(3.6f, 0.4f, Gold.Glowing()).At(6.5f, 62, 10.9f)),
                    room.Piece(9, 15).At(27, 60, 6)),
                ShownWhen(["RobotPowerOn", "!RobotPowerOnCloseMouse"],
                    Slab(21, 9, 0.6f, Charcoal.Even(), 2).At(0, 52.5f, 10.8f),
                    Pickup("Gun", Gun.Model().Scaled(0.9f), Area(22, 15, 6)).At(0, 53, 14).Writes("RobotPowerOnCloseMouse").Refreshes())));

        // Uses the same shape as the slot, so the gear looks alike in the hand and on the axle.
        room.Item("Gear", new("歯車", "Gear"), "items/gear#item", Gear().Turned(-14, 24, 0), fill: 0.66f);
        AddHints(room);
    }

    /// <summary>9 across, facing +z.</summary>
    public static SceneObject Gear() => Group(
        Cutout(
            "M3.5 -1 L4.8 -.7 V.7 L3.5 1 L3.2 1.8 L3.9 2.9 L2.9 3.9 L1.8 3.2 L1 3.5 L.7 4.8 H-.7 L-1 3.5 L-1.8 3.2 L-2.9 3.9 L-3.9 2.9 "
            + "L-3.2 1.8 L-3.5 1 L-4.8 .7 V-.7 L-3.5 -1 L-3.2 -1.8 L-3.9 -2.9 L-2.9 -3.9 L-1.8 -3.2 L-1 -3.5 L-.7 -4.8 H.7 L1 -3.5 "
            + "L1.8 -3.2 L2.9 -3.9 L3.9 -2.9 L3.2 -1.8Z",
            1.1f, Brass),
        Disc(2, 1.5f, Oak.Uninked()),
        Box(1.2f, 1.2f, 1.7f, Ink));

    /// <summary>
    /// Centred on the head's box, so the waking movie tilts it about its middle. The four teeth run
    /// from -6.3 to 6.3, evenly about the centre.
    /// </summary>
    private static SceneObject Head() => Group(
        Box(31, 23, 20, Silver, round: 4),
        Pair(() => Group(
            Disc(4.2f, 1, White).At(6.5f, 3, 10),
            Disc(1.5f, 1.4f, Ink).At(6.5f, 3, 10.6f),
            Box(4, 9, 7, Coral, round: 1.4f).At(17, 1, 0))),
        Repeat(4, i => Slab(4.2f, 4.4f, 0.6f, White, 0.5f).At(4.2f * i - 6.3f, -6, 10.1f)),
        Tube(0.6f, Charcoal, (0, 11, 0), (0, 17, 0)),
        Ball(2.6f, Coral.Shiny()).At(0, 19, 0));

    /// <summary>
    /// The axle is at 5.6, Chest + 2, as is the gear's slot in Furnish; move them together. The
    /// small gear's centre is 7.8 away, and the radii of 4.8 and 4.8 * 0.6 = 2.9 add up to 7.7, so
    /// the teeth all but touch.
    /// </summary>
    private static SceneObject Body() => Group(
        Shadow(50, 32).At(3, 0, 0),
        Niche(32, 27, 21, Silver, wall: 3.6f).At(0, Chest, 0),
        Box(25, 20, 0.5f, Charcoal).At(0, Chest, 3),
        Disc(0.7f, 4, Steel).At(5.6f, Chest + 2, 5),
        Ring(4.4f, 0.3f, Paper.Uninked()).At(5.6f, Chest + 2, 3.4f),
        Gear().Scaled(0.6f).At(8, Chest - 5.4f, 5),
        Cylinder(5, 4, Steel).At(0, 47.5f, 0),
        Pair(() => Group(Cylinder(3.8f, 15, Steel).At(8, 13, 0), Box(13, 7, 18, Coral, round: 3).At(9, 3.5f, 2))),
        Tube(2, Silver, (-15, 41, 0), (-24, 36, 2), (-25, 25, 4)),
        Claw().Turned(180).At(-25, 22, 4),
        Tube(2, Silver, (15, 41, 0), (25, 42, 2), (27, 48, 4)),
        Claw().At(27, 51, 4));

    /// <summary>
    /// Opens upward, as the raised hand needs it; the lowered arm turns it by 180.
    /// </summary>
    private static SceneObject Claw() => Cutout("M-3 4 Q-6 0 -2.6 -3.4 H2.6 Q6 0 3 4 L1.6 0 H-1.6Z", 3, Coral);

    private static void AddHints(Bedroom room)
    {
        room.Hint("RobotBattery", ["GetDriverMinus", "!GetBatteryL"],
            new("ロボットの胸のネジは、みぞが1本だね。", "The screw in the robot's chest has a single slot."),
            new("マイナスドライバーで\nロボットの胸のネジを外し、\nフタを開けて\n大きな電池を取ろう。",
                "With the flat screwdriver,\nundo the screw in the robot's\nchest, open it and take\nthe big battery."),
            "room/items/battery-l#item");
        // Lasts from finding the gear until the gun is taken, so one hint covers fitting, waking
        // and taking.
        room.Hint("RobotGear", ["GetGear", "!GetGun"],
            new("ロボットの胸の中に、何かが足りなかったよね。", "Something was missing inside the robot's chest."),
            new("ロボットの胸を開けて歯車をはめ、顔をタップして起こそう。口から出てくる銃を取ってね。",
                "Open the robot's chest, fit\nthe gear and tap its face to\nwake it. Take the toy gun\nfrom its mouth."),
            "items/gear#item");
        // Starts when the robot wakes, so it can hold together with the gear hint while the gun is
        // still in the mouth.
        room.Hint("Piece9", ["RobotPowerOn", "!GetPiece9"],
            new("ロボットが、何かを差し出しているよ。", "The robot is holding something out to you."),
            new("ロボットの手にある\n切れはしを取ろう。", "Take the torn piece from the robot's hand."),
            "shell/pieces#piece9");
    }
}
