/*
 * Furnishes the room with things that set no flags and give no items: bunting on three walls, and
 * a beach ball and blocks by the north wall. Furnish places them, and the other methods build the
 * models from basic shapes.
 */
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>What is only there to be lived with.</summary>
internal static class Decor
{
    /// <summary>
    /// The bunting cycles through all four paints, while the ball's stripes take the first three.
    /// </summary>
    private static readonly Material[] Brights = [Coral, Gold, Night, Paper];

    public static void Furnish(Bedroom room)
    {
        foreach (var wall in (Wall[])[Wall.North, Wall.East, Wall.West])
        {
            room.Place("Bunting", wall).Add(Bunting().At(0, 258, 2));
        }

        room.Place("Toys", Wall.North).Add(
            Toy("BeachBall", Sounds.Boing, BeachBall()).At(-82, 0, 34),
            Toy("Blocks", Sounds.TouchWood, Blocks()).At(118, 0, 24));
    }

    private static SceneObject Bunting()
    {
        // Flags hang from x = 18 to 172 in steps of 22. Their tilt runs from -12.6 to 12.6, close
        // to the string's slope in degrees at those points.
        return Pair(() => Group(
            Tube(0.35f, Charcoal, (0, Sag(0), 0), (47, Sag(47), 0), (95, Sag(95), 0), (143, Sag(143), 0), (190, Sag(190), 0)),
            Repeat(8, i => Cutout("M-7.5 0 L0 -16 L7.5 0Z", 0.3f, Brights[i % 4])
                .Turned((i - 3.5f) * 3.6f).At(18 + 22 * i, Sag(18 + 22 * i), 0))));

        // A parabola with its lowest point at x = 95: about -0.1 at either end and -13 in the
        // middle. String and flags both use it, so they stay joined.
        static float Sag(float x) => (x - 95) * (x - 95) / 700 - 13;
    }

    /// <summary>
    /// Each coloured ball is slightly larger than the Paper one but squashed to 0.72 across, so it
    /// breaks the surface only in a band. Three at 60-degree steps make the stripes.
    /// </summary>
    private static SceneObject BeachBall() => Group(
        Shadow(32, 26).At(3, 0, 0),
        Group(
            Ball(14, Paper.Shiny()),
            Repeat(3, i => Ball(14.2f, Brights[i].Shiny()).Scaled(0.72f, 1, 1).Turned(0, 60 * i, 0))).Turned(24, 20, -22).At(0, 14, 0));

    private static SceneObject Blocks() => Group(
        Shadow(32, 18, corner: 4).At(3, 0, 0),
        Block(Leaf).Turned(0, 12, 0).At(-7, 6, 0),
        Block(Coral).Turned(0, -8, 0).At(7, 6, 1),
        Block(Dusk).Turned(0, 24, 0).At(0, 18, 0));

    private static SceneObject Block(Material paint) => Group(Box(12, 12, 12, paint), Star(4, 12.4f, Paper));
}
