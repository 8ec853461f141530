/*
 * Registers the garden scoop as a plain item with no slot or hint of its own. Model draws it
 * upright, blade down, from y = -14 to 14, then turns it -90 degrees so that the point faces -x.
 */
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The garden scoop.</summary>
internal static class Scoop
{
    public const string ID = "Scoop";

    public static void Stock(Bedroom room) => room.Item(ID, new("スコップ", "Scoop"), "items/scoop#item", Model().Turned(-15, 20, 40));

    /// <summary>28 long, with its point towards -x.</summary>
    public static SceneObject Model() => Group(Group(
        Pair(() => Cutout("M0 -14 Q5 -9 5 0 H0Z", 0.4f, Silver).Turned(0, -16, 0)),
        Tube(0.55f, Steel, (0, -5, 0.3f), (0, 0, 0.8f), (0, 4, 0.8f)),
        Cylinder(1.6f, 1.4f, Brass).At(0, 4, 0.8f),
        Lathe("M1.2 4.6 L1.9 12 Q1.9 14 0 14", Coral.Shiny()).At(0, 0, 0.8f)).Turned(-90));
}
