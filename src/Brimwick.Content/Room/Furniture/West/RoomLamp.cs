/*
 * Builds the lamp corner on the west wall and the small puzzle in it: a locked box holds the
 * levers that put the lamp out, and a key appears among the wall stars in the dark. Control runs
 * through flags: UnlockRoomLampSwitchBox lets the door open, and the levers flip RoomLampOff. That
 * flag chooses between the lit bulb and the key, and the toggle refreshes both together with the
 * lighting. Furnish makes the linked parts first and then places them, while Lever, Fixture and
 * Stars supply shapes.
 */
using Brimwick.Extra;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The room's lamp and its switch box. Among the stars stuck to the wall, one is a key that only the dark shows.</summary>
internal static class RoomLamp
{
    /// <summary>
    /// Height of the switch box's centre, shared with the cable in Fixture. The cable ends at 128 +
    /// 16 = 144, just inside the top of the 33-high niche at 144.5, so both move together.
    /// </summary>
    private const float BoxHeight = 128;

    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(RoomLamp), Wall.West, x: 132);
        var view = spot.View("Lamp", at: (0, 164, 10), span: 130, pitch: 2);

        // This flag must stay the same string as the one the toggle below flips, or the lighting
        // and the levers would part ways.
        var light = new RoomLampSwitcher { lampOffFlag = "RoomLampOff" };
        var lit = Group(
            Ball(6, Bulb).At(0, 196, 26),
            Cylinder(34, 46, Beam.Faded(0.22f), top: 14).Scaled(1, 1, 0.6f).At(0, 174, 24).Intangible());
        var key = Pickup("Key2", Tools.Key2(Phosphor, Phosphor).Scaled(1.7f).Turned(-50), Area(22, 24, 5).At(4, -5, 0)).At(36, 160, 1.2f);
        // The pickup sits inside the condition, so the key cannot be seen or taken while
        // RoomLampOff is unset.
        var dark = ShownWhen(["RoomLampOff"], key);
        var lamp = Toggle("RoomLampOff", Lever(up: true), Lever(up: false), Sounds.LampOff, Sounds.LampOn);
        var shining = HiddenWhen(["RoomLampOff"], lit);
        // Flipping the flag alone leaves these three as they were; they are refreshed from here,
        // so any new part that depends on RoomLampOff belongs in this list.
        lamp.On.Refreshes(Group(light).As(out var lighting), dark, shining);

        // The door's parts are shifted 13 to the right so that its left edge lies on the origin,
        // which is the hinge. Moving the group back by 13 makes the 26-wide slab span -13 to 13
        // over the box.
        var door = Group(
            Slab(26, 34, 1.5f, Silver, 3).At(13, 0, 0),
            Decal("room/marks#tree", 17).At(13, 5, 0.9f),
            Decal("room/marks#bulb", 10, glows: true).At(13, -10, 0.9f)).At(-13, 0, 8.6f);
        spot.Add(
            lighting,
            view.Entrance(70, 120, 40).At(0, 166, 16),
            Fixture(),
            shining,
            Stars(),
            view.Near(
                dark,
                Group(
                    WallShadow(28, 36, corner: 3).At(3, -3, 0),
                    Niche(25, 33, 8, Steel, wall: 1.5f).At(0, 0, 4),
                    HiddenWhen(["UnlockRoomLampSwitchBox"], Box(9, 6, 12, Brass, round: 1).At(13, 0, 6)),
                    Hinged("OpenRoomLampSwitchBox", (0, -115, 0), (Sounds.MetalDoor, Sounds.LidClose), door, lamp.Both)
                        .RefusedWhen("!UnlockRoomLampSwitchBox").Jiggles()
                        .OnRefusal(room.Caption(new("小さなとびらは開かない。\n中で何かが引っかかっているみたい。",
                            "The little door won't open. Something inside holds it shut."), high: true))).At(0, BoxHeight, 0)));

        // GetKey2 splits the two hints: this one stands until the key is taken, and the next one
        // takes over if the lamp is still off afterwards.
        room.Hint("LampOff", ["UnlockRoomLampSwitchBox", "!GetKey2"],
            new("ランプの下の箱が開くようになったよ。暗くないと見えないものもあるかも。", "The box under the lamp opens now. Some things only show in the dark."),
            new("ベッドの横のスイッチ箱を\n開けて明かりを消し、\n壁で光るカギを取ろう。",
                "Open the switch box beside the bed, turn the lamp off and take the key that glows on the wall."),
            "items/key2#item");
        room.Hint("LampOn", ["RoomLampOff", "GetKey2"],
            new("まっ暗なままでは、何も探せないね。", "You won't find much\nin the dark."),
            new("光る星のそばにあるスイッチで、もう一度明かりをつけよう。", "Turn the lamp on again with the switch below the glowing stars."),
            "room/marks#bulb");
    }

    /// <summary>
    /// The knob sits 3.6 above or below the middle. The touch area, 20 by 28, is larger than the 11
    /// by 19 plate and is the same for both positions.
    /// </summary>
    private static SceneObject Lever(bool up) => Group(
        Slab(11, 19, 1.5f, Phosphor, 2).At(0, 0, 2),
        Box(6, 8, 4, Coral.Glowing(), round: 1).At(0, up ? 3.6f : -3.6f, 4),
        Area(20, 28, 5).At(0, 0, 4));

    private static SceneObject Fixture() => Group(
        Disc(5, 2, Brass).At(0, 218, 1),
        Tube(1.1f, Charcoal, (0, 218, 0), (0, 226, 12), (0, 223, 24), (0, 213, 26)),
        Lathe("M19 197 Q18 214 0 215", Gold.Shiny()).At(0, 0, 26),
        Tube(0.7f, Charcoal, (0, 218, 0.5f), (0, BoxHeight + 16, 0.5f)));

    /// <summary>
    /// Each star's turn comes from its X, so that they don't all point the same way: X -30 gives
    /// -90 degrees and 44 gives 132.
    /// </summary>
    private static SceneObject Stars() => Group(
        new (float X, float Y, float Radius)[]
        {
            (-30, 176, 5),
            (-38, 152, 3.6f),
            (44, 190, 4),
            (28, 134, 3.4f),
            (50, 122, 4.6f),
            (-32, 208, 3.4f),
        }
            .Select(star => Star(star.Radius, 0.3f, Phosphor).Turned(star.X * 3).At(star.X, star.Y, 0.2f)));
}
