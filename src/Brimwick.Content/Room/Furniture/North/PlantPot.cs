/*
 * Builds the plant pot, whose soil hides a tag, and the torn piece on the floor beside it. Using
 * the scoop on the soil writes DigPotSand and plays the digging scene, and the same flag then
 * replaces the mound with the tag. The desk's middle drawer also waits for that flag, so the
 * digging cannot be skipped.
 */
using DT;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The plant pot. A tag with the order of the desk's switches is buried in it.</summary>
internal static class PlantPot
{
    public static void Furnish(Bedroom room)
    {
        var spot = room.Place("Pot", Wall.North, x: -135, z: 38);
        var view = spot.View("Pot", at: (4, 36, 6), span: 92, pitch: 30, yaw: 8);

        // Shared by the soil button and the scene. Its top is at about 34 + 11 * 0.42 = 38.6, and
        // three strokes of 1.5 bring it down to about 34, the height at which the tag stands.
        var mound = Ball(11, Soil).Scaled(1, 0.42f, 0.8f).At(0, 34, 7);
        var scoop = Group(Scoop.Model().Turned(0, 0, 90)).Turned(0, 0, -35).At(8, 52, 10);
        // Starts small and 9 below its resting place. The group around it in the scene stands at
        // (0, 34, 11), so moving to zero ends exactly where the lasting Tag is shown, and the
        // change from one to the other does not jump.
        var rising = Tag().At(0, -9, 0).Scaled(0.2f);
        // Every stroke adds up to zero for the scoop, down by (-5, -9) and back up, while the
        // mound sinks for good during the lift. Refreshes then lets the parts that depend on
        // DigPotSand change over.
        var dig = Scene("Dig", [scoop, Group(rising).At(0, 34, 11)],
            [
                Cue(room.Word(new("ザクザク", "DIG!"), -300, 260)),
                .. Enumerable.Range(1, 3).SelectMany(stroke => new[]
                {
                    Motion.MoveBy(scoop, -5, -9, 0.16f).Ease(Ease.InQuad),
                    Sound(Sounds.Dig),
                    Motion.MoveBy(scoop, 5, 9, 0.24f).Ease(Ease.OutQuad),
                    Motion.MoveBy(mound, 0, -1.5f, 0.24f).Joined(),
                }),
                Sound(Sounds.Appear),
                Motion.ScaleTo(scoop, 0, 0.2f),
                Motion.MoveTo(rising, Vector3.Zero, 0.45f).Ease(Ease.OutBack).Joined(),
                Motion.ScaleTo(rising, 1, 0.45f).Ease(Ease.OutBack).Joined(),
            ]).Refreshes();

        spot.Add(
            // Wide enough to take in the piece on the floor beside the pot, which is seen from across the room.
            view.Entrance(80, 100, 48).At(8, 50, 0),
            view.Near(
                Toy("Plant", Sounds.TouchLeaves, Model()),
                Cylinder(18.8f, 2, Soil).At(0, 33, 0),
                HiddenWhen(["DigPotSand"],
                    Button("Soil", null, mound, Box(5, 5, 0.4f, Paper).Turned(-20, 0, 35).At(3, 38, 9), Area(30, 10, 24).At(0, 37, 6))
                        .Needs(Use.Up("Scoop")).Jiggles(Sounds.TouchCloth).Writes("DigPotSand").Plays(dig)),
                ShownWhen(["DigPotSand"], Toy("Tag", Sounds.TouchPaper, Tag()).At(0, 34, 11)),
                dig,
                room.Piece(5).Lying(-24).At(30, 0.5f, 16)));

        room.Hint("Dig", ["GetScoop", "!DigPotSand"],
            new("植木鉢の土から、何かがのぞいているよ。", "Something is poking out of the soil in the plant pot."),
            new("スコップを選んで、植木鉢の土をタップしよう。", "Select the scoop and tap the soil in the plant pot."),
            "items/scoop#item");
        // GetScissors only decides when this hint comes up; the piece itself is placed without any
        // condition.
        room.Hint("Piece5", ["GetScissors", "!GetPiece5"],
            new("植木鉢のまわりの床を見てみよう。", "Look at the floor around the plant pot."),
            new("植木鉢に近づいて、\n右の床に落ちている\n切れはしを拾おう。", "Go up to the plant pot and pick up the torn piece on the floor to its right."),
            "shell/pieces#piece5");
    }

    /// <summary>
    /// The inner group holds the backward tilt, which leaves the outer one free for the caller to
    /// place and scale. The legs reach 2 below the origin, so they stand in the soil.
    /// </summary>
    private static SceneObject Tag() => Group(Group(
        Each([-10, 10], x => Box(1.4f, 8, 0.8f, Pine).At(x, 2, -0.8f)),
        Slab(36, 14.4f, 0.6f, Paper).At(0, 11, 0),
        Decal("room/switch-marks#order", 36).At(0, 11, 0.4f)).Turned(-22, 0, 0));

    /// <summary>
    /// The 14 zigzag pieces are 360 / 14, or about 25.7 degrees, apart. Their tilt of 10 degrees
    /// follows the pot's wall, which widens by 5 over a height of 28, and at height 17 they lie
    /// just outside it.
    /// </summary>
    private static SceneObject Model() => Group(
        Shadow(54, 46).At(5, 0, 0),
        Lathe("M17 0 L20 3 H18 V2", Pine),
        Lathe("M14 2 L19 30 H21.5 V37 H19 V32", Coral),
        Repeat(14, i => Group(Cutout("M-3.4 -2 L0 1.4 L3.4 -2 V0 L0 3.4 L-3.4 0Z", 0.4f, Paper.Uninked()).Turned(10, 0, 0).At(0, 17, 16.8f))
            .Turned(0, 360f / 14 * i, 0)),
        Tube(1, Leaf, (0, 33, -8), (-1.5f, 52, -9), (0, 74, -8)),
        Sprig(0.9f).Turned(0, 20, 62).At(-1, 44, -8.5f),
        Sprig(1).Turned(0, -20, -56).At(-1.3f, 49, -9),
        Sprig(0.85f).Turned(0, 14, 40).At(-1.3f, 60, -9),
        Sprig(0.8f).Turned(0, -14, -36).At(-0.7f, 66, -8.5f),
        Sprig(0.9f).Turned(-6, 0, 4).At(0, 73, -8));

    /// <summary>
    /// The leaf's base is at the origin, so a turn swings it about the point where it meets the
    /// stem.
    /// </summary>
    private static SceneObject Sprig(float size) => Group(
        Cutout("M0 0 C-11 8 -9 23 0 32 C9 23 11 8 0 0Z", 0.6f, Leaf),
        Box(0.5f, 25, 0.8f, Ink.Uninked()).At(0, 12.5f, 0),
        Each([8, 15], y => Pair(() => Box(0.4f, 6, 0.8f, Ink.Uninked()).Turned(-45).At(2.1f, y + 2, 0)))).Scaled(size);
}
