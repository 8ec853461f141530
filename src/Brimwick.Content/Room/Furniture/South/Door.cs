/*
 * Builds the exit door and plays the ending. A tap on the leaf is refused until the unlocker has
 * been given Key4; unlocking turns the keyhole, and a later tap plays the leaving movie, which
 * calls the room's Escaped. The movies move the same keyhole and leaf that the scene shows, so
 * those are made first.
 */
using DT;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The locked door, and the end of the story.</summary>
internal static class Door
{
    /// <summary>
    /// The frame's outline in Furnish repeats these sizes as plain numbers, 42 being half of 84 and
    /// 200 the height, so change them together.
    /// </summary>
    private const float Width = 84;
    private const float Height = 200;

    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(Door), Wall.South, x: -118);
        var view = spot.View("Door", at: (0, 106, 0), span: 232, pitch: 4, yaw: 10);

        var keyhole = Props.Keyhole(4, Brass).At(Width - 10, 86, 2.6f);
        // The leaf's origin is its hinge, so a shift of half the width centres it in the frame and
        // turning it swings it open. The keyhole is its child and swings along.
        var leaf = Panelled().With(keyhole).At(-Width / 2, 0, 4.6f);
        // Has no depth at first; the leaving movie scales it out across the floor while the leaf
        // opens.
        var glow = Box(Width, 0.2f, 110, Beam).At(0, 0.4f, 56).Intangible().Scaled(1, 1, 0);
        var leave = Movie("Leave",
            Motion.RotateTo(leaf, new Vector3(0, -100, 0), 1.4f).Ease(Ease.InOutSine),
            Motion.ScaleTo(glow, 1, 1).Joined(),
            Sound(Sounds.Sparkle),
            Motion.Wait(0.8f)).Calls(room.Escaped.Invoke);
        // The nudge of 3 degrees runs out and back, so the leaf is shut again before anyone
        // leaves.
        var turn = Movie("TurnKey",
            Motion.RotateBy(keyhole, -360, 0.6f).Ease(Ease.InOutSine),
            Motion.RotateBy(leaf, new Vector3(0, -3, 0), 0.1f).Ease(Ease.OutQuad).Repeat(2, LoopType.Yoyo));
        var locked = room.Caption(new("カギがかかっている。ドアには、家のマークがある。", "It's locked.\nThere's a little house on the door."));
        var unlocker = Unlocker("UnlockExitDoor", [], Use.Up("Key4")).Plays(turn).Triggers(
            room.Word(new("ガチャリ", "CLICK!"), 320, 120), room.Caption(new("カギが開いた！\nドアをタップして外へ出よう。", "Unlocked! Tap the door to walk out."), after: 0.6f));

        spot.Add(
            view.Entrance(Width + 16, Height + 8, 20).At(0, Height / 2, 4),
            Cutout("M-50 0 V208 H50 V0 H42 V200 H-42 V0Z", 7, Paper).At(0, 0, 3.5f),
            Decal("room/landing", Width, glows: true).At(0, Height / 2, 2.2f),
            glow,
            view.Near(unlocker, turn, leave, Button(nameof(Door), Sounds.ExitDoor, leaf).LockedBy(unlocker).Jiggles().OnRefusal(locked).Plays(leave)));

        room.Hint("Exit", ["UnlockToyBox"],
            new("おもちゃ箱に入っていたカギは、どこのカギだろう？", "What could the key from the toy box be for?"),
            new("ドアのカギを選んでドアをタップし、もう一度タップして外に出よう！", "Select the door key and\ntap the door, then tap it\nagain to walk out!"),
            "room/items/key4#item");
    }

    /// <summary>Hinged along its left edge.</summary>
    private static SceneObject Panelled() => Group(
        Box(Width + 1, Height + 1, 4, Coral).At(Width / 2, Height / 2, 0),
        Each([24, 58], x => Group(Slab(24, 56, 1.4f, Peach).At(x, 42, 2), Slab(24, 38, 1.4f, Peach).At(x, 122, 2))),
        Group(Cutout("M-13 -12 V4 L0 15 L13 4 V-12Z", 1.6f, Night), Slab(7, 11, 2, Gold, 2).At(0, -6.4f, 0)).At(Width / 2, 168, 2.4f),
        Slab(11, 28, 1, Night, 5).At(Width - 10, 93, 2.2f),
        Props.Knob(4.4f, Gold).At(Width - 10, 100, 2.6f));
}
