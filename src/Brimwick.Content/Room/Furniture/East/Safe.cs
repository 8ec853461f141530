/*
 * Builds the safe in the sideboard, with a digit dial on its door and a second locked box inside.
 * The arrows turn the wheel, the red button feeds the digit shown to the code input, and that
 * checks the unlocker against Doll.Code. Success sets UnlockSafeBox and triggers the door, behind
 * which lie the bottle, the pencil and the inner box. The inner box works in the same way with its
 * L and R keys, and gives up the wheel for the toy tree.
 */
using EG;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The safe in the sideboard. The doll knows its digits, and the CD the order of its inner box's two buttons.</summary>
internal static class Safe
{
    /// <summary>
    /// One letter for each press, L for the left key and R for the right. Its length sets the
    /// number of beat marks and the length the keys work to, but the hint spells the order out in
    /// words.
    /// </summary>
    private const string InnerCode = "LLRRLRRR";
    private const float Middle = 35;
    /// <summary>
    /// Distance of the door from the wall. The niche behind it and the view both follow from this.
    /// </summary>
    private const float Front = 42;

    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(Safe), Wall.East, x: 55);
        var view = spot.View("Safe", at: (-3, Middle, Front), span: 78, pitch: 6, yaw: 6);

        // The right digits are not enough: the doll must have been worked too, which writes
        // ActivateDrawingDoll.
        var unlocker = Unlocker("UnlockSafeBox", [("InputSafeBoxDial", Doll.Code), "ActivateDrawingDoll"]);
        var controls = Controls(unlocker);
        // The inner group is pushed 24.5 to the right and the outer one put back by as much. This
        // leaves the 49 wide door where it was but moves its origin to the left edge, where it
        // hinges.
        var leaf = Group(
            Group(Slab(49, 49, 2.5f, Silver, 3), Decal("room/clues#doll-mark", 11).At(-17, 17, 1.4f), controls).At(24.5f, 0, 0))
            .At(-24.5f, 0, Front + 1);
        var door = Hinged("OpenSafeBox", (0, -112, 0), (Sounds.MetalDoor, Sounds.LidClose), leaf,
            Pickup("BBBottle", Gun.Bottle().Scaled(1.3f), Area(13, 17, 10)).At(-12, 10, 34),
            Pickup("Pencil", Crank.Pencil().Scaled(1.3f).Turned(0, 0, -72), Area(22, 12, 8)).At(9, 6, 38),
            InnerBox().At(0, -11.5f, 39));
        // Must stay in step with the unlocker's flag: the unlocker triggers this door as it opens,
        // and by then the door must no longer refuse.
        door.RefusedWhen("!UnlockSafeBox").Jiggles();

        // The controls cover most of the door, so once it is unlocked a touch on them swings it like one anywhere else.
        foreach (var control in controls.Children.Where(child => child.Get<GimmickLock>() is not null))
        {
            // The controls are part of the leaf, so they exist before the door and can only be
            // tied to it here. They begin to refuse when UnlockSafeBox is set, which is just when
            // the door stops refusing.
            control.OnRefusal(door);
        }

        spot.Add(
            view.Entrance(58, 58, 48).At(0, Middle, 24),
            view.Near(
                Niche(54, 53, Front - 4, Steel, wall: 3).At(0, 0, Front / 2 + 2),
                Box(48, 1.5f, 34, Steel).At(0, 1, 23),
                door,
                unlocker.Triggers(door, room.Word(new("ガチャン", "CLUNK!"), 300, 380))).At(0, Middle, 0));
        AddHints(room);
    }

    private static SceneObject Controls(SceneObject unlocker)
    {
        // Digits run clockwise in steps of 36 degrees, and the knob turns the wheel 36 the other
        // way for each step. At 6, the digit placed at -216 has been turned by 216 and stands
        // under the pointer at the top.
        var wheel = Group(
            Disc(13, 2, Paper.Even()),
            Ring(13, 1.2f, Night),
            Repeat(10, digit => Group(Props.Digit(digit, 6).At(0, 9.2f, 1.1f)).Turned(-36 * digit))).At(0, -2, 2);
        var dial = Knob("PagerSafeBoxDial", 10, Arrow(-1), wheel, new Vector3(0, 0, 36), Sounds.SafeDial).WithBack(Arrow(1));

        // Four lamps, one for each digit of Doll.Code. The dark ones below are counted separately,
        // so both must follow that length.
        var input = CodeInput(
            "InputSafeBoxDial", "PagerSafeBoxDial", [.. Enumerable.Range(0, 4).Select(i => Ball(1.6f, Phosphor).At(LampPlace(i)))]);
        var cap = Group(Disc(4.6f, 3, Coral.Shiny()), Decal("room/marks#tick", 6).At(0, 0, 1.6f)).At(0, -2, 4);
        // The dial and the button both refuse after unlocking, so the entered code is left alone
        // and their touches can go to the door.
        return Group(
            dial.RefusedWhen("UnlockSafeBox"),
            Cutout("M-2.6 4 H2.6 L0 0Z", 1.5f, Coral).At(0, 11.2f, 3),
            Repeat(4, i => Ball(1.4f, Charcoal).At(LampPlace(i))),
            input.Checks(unlocker, 1.2f),
            Button("Enter", null, cap, Area(10, 10, 4).At(0, -2, 4.5f)).RefusedWhen("UnlockSafeBox").Feeds(input).Dips(cap));

        static SceneObject Arrow(int side) => Group(
            Slab(8.5f, 11, 2, Night, 2),
            Decal("room/clues#arrow", 7.5f).Turned(90 - 90 * side).At(0, 0, 1.1f),
            Area(9.5f, 14, 4)).At(side * 19, -2, 2);
    }

    /// <summary>
    /// Centred for four lamps, from -7.5 to 7.5.
    /// </summary>
    private static Vector3 LampPlace(int index) => new(5 * index - 7.5f, 19, 1.4f);

    /// <summary>
    /// Centred for eight marks, from -8.75 to 8.75; a different length of InnerCode would need
    /// another offset.
    /// </summary>
    private static Vector3 BeatPlace(int index) => new(2.5f * index - 8.75f, -6.4f, 0.9f);

    private static SceneObject InnerBox()
    {
        // Pressing the keys in order has no effect until AttachCD is set. The refresh then hides
        // the lid and shows the wheel, which hang on the same flag.
        var unlocker = Unlocker("UnlockSafeBox2", [("InputSafeBox2", InnerCode), "AttachCD"]).Refreshes();
        SceneObject[] keys =
        [
            .. new[] { ("L", -1, Mint), ("R", 1, Gold) }.Select(each =>
            {
                // The shape points right. Side -1 turns it by 180 degrees for the left key and
                // side 1 leaves it as it is.
                var cap = Group(Cutout("M-4 -5 L5 0 L-4 5Z", 2, each.Item3).Turned(90 - 90 * each.Item2));
                return Key("InputSafeBox2", each.Item1, InnerCode.Length, Sounds.Beep, cap, Area(13, 16, 4))
                    .At(14.5f * each.Item2, 0, 1.6f).Dips(cap);
            }),
        ];

        // One beat mark for each press, so that the eight of the rhythm can be counted off as they go in.
        var beats = Enumerable.Range(0, InnerCode.Length).Select(BeatPlace).ToList();
        // The box answers a touch of its own, so that a touch inside the open safe does not swing its door shut.
        var lid = HiddenWhen(["UnlockSafeBox2"],
            Button("InnerLid", Sounds.TouchMetal, Slab(44, 20, 1.5f, Dusk, 2), Decal("room/items/cd#item", 11).At(0, 1.5f, 0.9f)),
            Group(beats.Select(place => Ball(1.05f, Charcoal).At(place))).Intangible(),
            Marked(keys, unlocker, [.. beats.Select(place => Ball(1.15f, Phosphor).At(place + new Vector3(0, 0, 0.2f)).Intangible())], 0.6f));
        // The keys go under the lid so that they vanish with it when the box is unlocked.
        lid.With(keys);

        return Group(
            Button("InnerBox", Sounds.TouchMetal, Niche(44, 21, 16, Night, wall: 1.2f).At(0, 0, -8.8f)),
            lid,
            unlocker,
            ShownWhen(["UnlockSafeBox2"], Pickup("Wheel", ToyTree.Wheel().Scaled(1.1f), Area(18, 18, 5)).At(0, 0, -3)));
    }

    /// <summary>
    /// The texts repeat the digits of Doll.Code and the order of InnerCode in both languages, so a
    /// change to either code must be made here too.
    /// </summary>
    private static void AddHints(Bedroom room)
    {
        room.Hint("Safe", ["AttachDrawingDollHead", "!UnlockSafeBox"],
            new("人形をタップすると、数字を指さすよ。台のランプは、何番目かを教えてくれる。",
                "Tap the doll and it points at a digit. The lamps on its stand show its place in the code."),
            new("人形のポーズを見てから、金庫の矢印で 6・1・8・3 を上の印に合わせ、そのたびに赤いボタンを押そう。ランプが全部消えた状態から始めてね。",
                "Watch the doll's poses. Then, with the safe's lamps all out, enter 6-1-8-3: turn each digit to the mark and press the red button."),
            "room/clues#doll-mark");
        room.Hint("EmptySafe", ["UnlockSafeBox", "!GetPencil"],
            new("金庫の中身は、全部取ったかな？", "Did you take everything out of the safe?"),
            new("金庫の上の段から、\nえんぴつを取ろう。", "Take the pencil from the safe's upper shelf."),
            "items/pencil#item");
        room.Hint("TakePellets", ["UnlockSafeBox", "!GetBBBottle"],
            new("金庫の中に、小さなビンがあるよ。", "There is a little bottle\nin the safe."),
            new("金庫の上の段から、\n弾のビンを取ろう。", "Take the bottle of pellets from the safe's upper shelf."),
            "items/bb-bottle#item");
        room.Hint("InnerBox", ["AttachCD", "!GetWheel"],
            new("CDを再生すると、左右のランプが光るね。CDの絵がついた箱は、どこにあったかな？",
                "The left and right lamps\nflash while the CD plays.\nWhere did you see a box\nmarked with a CD?"),
            new("金庫の中の箱のボタンを、\n左・左・右・右・左・右・\n右・右の順に押して、\nハンドルを取ろう。",
                "Press the buttons of the box\nin the safe: left, left, right,\nright, left, right, right, right.\nThen take the wheel."),
            "room/clues#lamps");
    }
}
