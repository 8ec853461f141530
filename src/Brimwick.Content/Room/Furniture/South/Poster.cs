/*
 * Hangs the rocket poster on the south wall with its close view. The same toy answers a tap and
 * serves the mirror as its fallback, so it is built before both.
 */
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The rocket poster.</summary>
internal static class Poster
{
    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(Poster), Wall.South, x: 85);
        var view = spot.View("Poster", at: (0, 200, 0), span: 100, pitch: -6, yaw: -14);
        var poster = Toy(nameof(Poster), Sounds.TouchPaper,
            Decal("things/rocket-poster#poster", 54).At(0, 0, 0.4f),
            Ball(1.8f, Coral.Shiny()).At(0, 35.5f, 1));
        // The shadow is 2 to the right of the sheet and 2 below it, so that its edge shows.
        spot.Add(
            view.Entrance(60, 80, 8).At(0, 200, 2),
            WallShadow(54, 75, corner: 1).At(2, 198, 0),
            view.Near(poster.At(0, 200, 0), Mirror.Place(room, 2, view, Area(54, 76, 4).At(0, 200, 2), otherwise: poster)));
    }
}
