/*
 * Builds the toy tree on the wall shelf, where a little house can sit on either branch. With the
 * house on the left, the axle accepts the wheel, writes Freed and plays the turn. Freed then locks
 * the house in place, lights the bulb on top and keeps the wheel on the axle. The house, a torn
 * piece of paper and their hints belong here as well, and the wheel's model is also used by the
 * safe.
 */
using DT;
using EG;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The toy tree. With its house on the left, as in the photo, the wheel turns it and frees the lamp's switch box.</summary>
internal static class ToyTree
{
    /// <summary>
    /// Written by the axle and read by much of this tree, so that its solved look follows from one
    /// flag.
    /// </summary>
    private const string Freed = "UnlockRoomLampSwitchBox";

    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(ToyTree), Wall.East, x: 116, z: 14);
        var view = spot.View("Tree", at: (0, Sideboard.Shelf + 28, 4), span: 80, pitch: 3);

        // Each branch is a slot with a flag of its own, and the house can be taken back from both.
        var (left, right) = (Perch("AttachTreeHouseL", -1), Perch("AttachTreeHouseR", 1));
        var loose = right.Child("TreeHouse")!;
        // Only the house on the right branch records GetTreeHouse when it is taken.
        loose.Require<RemoveGimmick>().itemObtainFlag = "GetTreeHouse";

        // The glint that marks what can be picked up, so that the house reads as a toy of its own and not part of the tree.
        loose.AddChild(Decal("room/marks#sparkle", 5).At(17 + 6, 22 + 12, 5));
        // Once the wheel has turned, the house can't be taken off the left branch again, so the
        // tree keeps matching the photo.
        left.Child("TreeHouse")!.RefusedWhen(Freed).Jiggles(Sounds.TouchWood);
        // The last entry puts a house at the left perch when Freed is set but that slot's flag is
        // not. Everything in this group spins with the tree.
        var tree = Group(
            Toy("Crown", Sounds.TouchLeaves, Tree()), left, right, ShownWhen([Freed, "!AttachTreeHouseL"], House().At(-17, 22, 0)));
        var wheel = Wheel().Scaled(0.85f).At(0, 6.5f, 13.5f);
        // A little larger than the silver ball at the same point, which it covers. It lies on the
        // axis of the spin, so it needn't be part of the tree.
        var lit = ShownWhen([Freed], Ball(3.6f, Bulb).At(0, 58, 0));
        // The wheel turns twice while the tree turns once, so both end as they began. The refresh
        // comes last, and lights the bulb after the click.
        var turn = Movie("Turn",
            Sound(Sounds.Crank),
            Motion.RotateBy(wheel, -720, 2).Ease(Ease.InOutSine),
            Motion.RotateBy(tree, new Vector3(0, 360, 0), 2).Ease(Ease.InOutSine).Joined(),
            Sound(Sounds.Unlock),
            Cue(room.Caption(new("カチッ。ランプのほうで音がした。", "Click! That came from\nover by the lamp."))),
            Motion.Wait(0.4f)).Refreshes();
        var fitted = ShownWhen([Freed], Toy("Wheel", Sounds.TouchWood, wheel));

        // The button refreshes the fitted wheel by itself, because that must be visible while the
        // movie turns it. It refuses until the house is on the left. With the wheel in hand, the
        // refusal explains that the tree is wrong, and the wheel is not used up.
        spot.Add(
            view.Entrance(56, 64, 24).At(0, Sideboard.Shelf + 31, 0),
            view.Near(
                Drum(),
                tree,
                lit,
                turn,
                fitted,
                HiddenWhen([Freed],
                    Button("Axle", Sounds.Attach, Disc(1.2f, 4, Steel).At(0, 6.5f, 12.5f), Area(13, 12, 5).At(0, 6.5f, 12.5f))
                        .RefusedWhen("!AttachTreeHouseL").Needs(Use.Up("Wheel")).Jiggles()
                        .OnRefusal(room.Holding("Wheel", room.Caption(new(
                            "ハンドルは軸に合うけど、回らない。木のどこかが、写真とちがうのかも。",
                            "The wheel fits, but it won't turn.\nThe tree doesn't match the photo."))))
                        .Writes("TurnTreeHouse", Freed).Plays(turn).Refreshes(fitted)),
                room.Piece(6, 11).Turned(-12, 0, -8).At(27, 6, 2)).At(0, Sideboard.Shelf, 0));

        room.Item("TreeHouse", new("小さな家", "Little house"), "items/wood-house#item", House().Turned(10, -24, 0), fill: 0.62f);
        room.Item("Wheel", new("ハンドル", "Wheel"), "room/items/wheel#item", Wheel().Turned(-12, 22, 0));
        room.Hint("Tree", ["GetWheel", $"!{Freed}"],
            new("ハンドルの付きそうな軸が、おもちゃの木にあるよ。写真では、家はどちらの枝にあったかな？",
                "The toy tree has an axle\nthat the wheel would fit.\nOn which branch is\nthe house in the photo?"),
            new("右の枝から家を取って、\n左の枝に置き、\nハンドルを木の台の軸に使おう。",
                "Take the house off the right branch, put it on the left one, and use the wheel on the axle in the tree's base."),
            "room/marks#tree");
        room.Hint("Piece6", ["GetScissors", "!GetPiece6"],
            new("壁の棚の、はしっこを見てみよう。", "Look at the far end\nof the wall shelf."),
            new("おもちゃの木に近づいて、その右にある切れはしを取ろう。", "Go up to the toy tree and take the torn piece to its right."),
            "shell/pieces#piece6");
    }

    /// <summary>16 across, facing +z.</summary>
    public static SceneObject Wheel() => Group(
        Ring(5.4f, 1.7f, Walnut),
        Repeat(4, i => Box(1.1f, 16, 1.1f, Pine, round: 0.5f).Turned(45 * i)),
        Disc(2.3f, 2, Brass),
        Decal("room/clues#heart-mark", 3.6f).At(0, 0, 1.1f));

    /// <summary>
    /// Side is -1 for left and 1 for right. The house stands at height 22, on the little platform
    /// at the end of the branch, and has a touch area larger than itself.
    /// </summary>
    private static SceneObject Perch(string flag, int side) =>
        Slot(
            flag,
            Use.Up("TreeHouse"),
            Area(13, 14, 8).At(17 * side, 28, 2),
            Group(House(), Area(15, 16, 13).At(0, 6, 1)).At(17 * side, 22, 0),
            takeBack: true);

    private static SceneObject House() => Group(
        Cutout("M-4.5 0 V7 L0 11 L4.5 7 V0Z", 8, Pine),
        Pair(() => Box(8.4f, 1.2f, 9.6f, Coral).Turned(-42).At(2.8f, 9.2f, 0)),
        Box(1.8f, 4, 1.8f, Steel).At(3, 11.4f, -1),
        Ring(1.4f, 0.5f, Brass).At(-1.2f, 12.2f, 0),
        Slab(3, 4.6f, 0.4f, Night, 1.2f).At(0, 2.4f, 4.1f),
        Disc(1.1f, 0.4f, Gold).At(0, 7.2f, 4.1f));

    /// <summary>
    /// Branches and leaves are made in mirrored pairs. The heart lies at z 10.6, just clear of the
    /// middle ball of leaves with its radius of 10.5.
    /// </summary>
    private static SceneObject Tree() => Group(
        Lathe("M5.5 12 Q2.4 16 2.6 38", Walnut),
        Pair(() => Group(Tube(1.1f, Walnut, (1, 19, 0), (9, 17.5f, 0), (17, 20.5f, 0)), Cylinder(6, 1, Walnut).At(17, 21.4f, 0))),
        Ball(10.5f, Leaf).At(0, 45, 0),
        Pair(() => Ball(7.5f, Leaf).At(10, 43, 0)),

        // Leaves behind and beside the heart, so that the crown stays round when the spin shows it side on.
        Pair(() => Ball(7.5f, Leaf).At(5, 42, -8)),
        Pair(() => Ball(6, Leaf).At(9, 39, 6)),
        Decal("room/clues#heart-mark", 10).At(0, 45, 10.6f),
        Ball(3.2f, Silver).At(0, 58, 0));

    /// <summary>
    /// The bulb marks are swung 42 degrees to either side, which leaves the front free for the axle
    /// and the wheel.
    /// </summary>
    private static SceneObject Drum() => Group(
        Shadow(32, 24).At(2, 0, 0),
        Cylinder(11, 11, Night).At(0, 6, 0),
        Each([1, 11.6f], y => Cylinder(12, 2, Gold).At(0, y, 0)),
        Each([-42, 42], degrees => Group(Decal("room/marks#bulb", 6.5f).At(0, 6.2f, 11.3f)).Turned(0, degrees, 0)));
}
