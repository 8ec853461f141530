/*
 * Hangs the clock on the north wall and makes it the first of the mirror's four places. One clock
 * object is both shown and handed to the mirror, which passes on to it the touches it has no use
 * for.
 */
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The wall clock.</summary>
internal static class Clock
{
    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(Clock), Wall.North, x: 30);
        var view = spot.View("Clock", at: (0, 190, 4), span: 85, pitch: -6);
        var clock = Toy(nameof(Clock), Sounds.Dial,
            Disc(20, 4, White).At(0, 0, 2),
            Ring(21, 6, Coral.Shiny()).At(0, 0, 3),
            Decal("room/marks#clock", 36).At(0, 0, 4.1f));
        // The clock stays a sibling of the mirror's place, which must go into Near unmoved.
        spot.Add(
            view.Entrance(56, 56, 14).At(0, 190, 4),
            WallShadow(48, 48).At(3, 187, 0),
            view.Near(clock.At(0, 190, 0), Mirror.Place(room, 1, view, Area(48, 48, 14).At(0, 190, 3), otherwise: clock)));
    }
}
