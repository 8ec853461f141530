/*
 * Builds the sideboard and the wall shelf, and sets the two heights that the toys on them are
 * placed by. The left opening holds books and the right one a drum, each with a caption; the
 * middle one stays empty for the safe, which is placed at the same x.
 */
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The low sideboard and the shelf over it, which the east wall's toys stand on.</summary>
internal static class Sideboard
{
    /// <summary>
    /// Upper face of the top board, which is 3 thick and centred 1.5 lower.
    /// </summary>
    public const float Top = 72;
    public const float Shelf = 150;

    private const float Depth = 42;
    /// <summary>
    /// Eight books share six colours, so the last two begin the list again.
    /// </summary>
    private static readonly Material[] Covers = [Night, Coral, Gold, Leaf, Dusk, Peach];

    /// <summary>
    /// The openings reach from 6, above the plinth, to 69, under the top board. With walls of 2.5,
    /// things inside stand at 8.5. Book heights run 30, 37, 31, 38 and on up to 40.
    /// </summary>
    public static void Furnish(Bedroom room) => room.Place(nameof(Sideboard), Wall.East, x: 55).Add(
        Shadow(202, 50, corner: 6).At(4, 0, 25),
        Each([-63, 0, 63], x => Niche(63, Top - 9, Depth, Oak, wall: 2.5f).At(x, Top / 2 + 1.5f, Depth / 2)),
        Box(196, 3, Depth + 4, Pine).At(0, Top - 1.5f, Depth / 2 + 1),
        Box(184, 6, Depth - 6, Walnut).At(0, 3, Depth / 2 - 2),
        Toy(
            "Books",
            Sounds.TouchPaper,
            Repeat(8, i => Props.Book(5.6f, 30 + i * 7 % 13, Covers[i % Covers.Length], 24).At(6 * i, 0, 0))).At(-88, 8.5f, 26)
            .Triggers(room.Caption(new("絵本がならんでいる。間には何もはさまっていない。", "A row of picture books, with nothing tucked between them."))),
        Toy("Drum", Sounds.Thump, Drum()).At(63, 8.5f, 24)
            .Triggers(room.Caption(new("ドン！　おもちゃのたいこだ。", "Boom! Just a toy drum."))),
        WallShadow(196, 10, corner: 2).At(4, Shelf - 8, 0),
        Box(196, 3.5f, 26, Walnut).At(0, Shelf - 1.75f, 13),
        Each([-80, 80], x => Cutout("M0 0 H18 Q4 -4 0 -18Z", 2, Steel).Turned(0, -90, 0).At(x, Shelf - 3.5f, 0)));

    /// <summary>
    /// The cords lean 25 degrees left and right by turns, and twelve steps of 30 close the ring.
    /// </summary>
    private static SceneObject Drum() => Group(
        Cylinder(17, 20, Coral).At(0, 11, 0),
        Each([1.5f, 21], y => Cylinder(18, 3, Gold).At(0, y, 0)),
        Cylinder(16, 0.4f, Paper).At(0, 22.6f, 0),
        Repeat(12, i => Group(Box(0.8f, 18, 0.5f, Paper.Uninked()).Turned(i % 2 * 50 - 25).At(0, 11, 17.1f)).Turned(0, 30 * i, 0)),
        Each([-1, 1], side => Group(Tube(0.7f, Pine, (side * 16, 24, 8), (0, 36, -4)), Ball(1.8f, Paper).At(0, 36, -4 + side * 2))));
}
