/*
 * Registers the crank and the pencil, and lets the pencil be fitted as the crank's missing grip in
 * the close-up. The flag AttachPencilOnCrank records that and drives the icon's extra layer, the
 * refusal caption and the hint. Model, Pencil and Grip build the shapes, with Grip reusing the
 * pencil so that the fitted one looks like the item.
 */
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The crank, which also turns bolts, and the pencil that serves as its grip.</summary>
internal static class Crank
{
    private const string Gripped = "AttachPencilOnCrank";

    public static void Stock(Bedroom room)
    {
        var art = new Sheet("room/items/crank", new Vector2(600));
        var empty = room.Caption(new(
            "先の穴が空っぽで、持ち手がない。\n細い棒ならはまりそう。",
            "The hole at its end is empty: its grip is missing. A thin stick would fit."));
        // A touch that the slot refuses is passed on to this relay, which shows the caption about
        // the empty hole. Once the grip is in, the relay refuses too, so the caption no longer
        // appears.
        var socket = Relay("EmptySocket").RefusedWhen(Gripped).Triggers(empty);
        var grip = Slot(Gripped, Use.Up("Pencil"), Area(8, 16, 16).At(0, 4, 6), Grip()).OnRefusal(socket);
        // The model is built without its grip because the slot supplies that part; passing true
        // here would show a grip before the pencil is used.
        room.Item("Crank", new("クランク", "Crank"), Group(art.Layer("item"), ShownWhen([Gripped], art.Layer("grip"))),
            Group(Model(gripped: false), grip.Refreshes(), socket).Turned(12, 58, 0));
        room.Item("Pencil", new("えんぴつ", "Pencil"), "items/pencil#item", Pencil().Turned(0, 20, 135));

        room.Hint("CrankGrip", ["GetCrank", "GetPencil", $"!{Gripped}"],
            new("クランクには\n持つところがないね。\n穴にぴったりの細い棒は\nないかな？", "The crank has nothing to hold it by. Do you have a stick that would fit its hole?"),
            new("クランクを拡大し、えんぴつを選んでクランクをタップしよう。", "Open the crank's close-up,\nselect the pencil and\ntap the crank."),
            "items/pencil#item");
    }

    /// <summary>Its six-sided end lies at the origin and turns about z; the grip points along +z.</summary>
    public static SceneObject Model(bool gripped) => Group(
        Cylinder(2.2f, 2.6f, Brass, sides: 6).Turned(90, 0, 0).At(0, 0, 1.3f),
        Tube(0.8f, Silver, (0, 0, 2), (0, 0.3f, 4), (0, 4, 4.4f), (0, 8, 4.4f)),
        Disc(1.8f, 2.6f, Steel).At(0, 8.6f, 4.6f),
        Disc(1.1f, 2.8f, Ink).At(0, 8.6f, 4.6f),
        Group(gripped ? [Grip()] : []));

    /// <summary>14 long, point up.</summary>
    public static SceneObject Pencil(Material? paint = null) => Group(
        Cylinder(1, 9.6f, paint ?? Leaf, sides: 6),
        Cylinder(0.95f, 1.8f, Pine, top: 0.3f).At(0, 5.7f, 0),
        Cylinder(0.3f, 0.7f, Ink, top: 0.02f).At(0, 6.9f, 0),
        Cylinder(1.05f, 1, Brass).At(0, -5.2f, 0),
        Cylinder(0.95f, 1.3f, Peach).At(0, -6.3f, 0));

    /// <summary>
    /// The pencil is shortened to 0.7 of its length and laid along z with its point inwards. The
    /// tip reaches about z = 3.5, inside the steel eye that spans 3.3 to 5.9, and the blunt end
    /// sticks out to about 13.5.
    /// </summary>
    private static SceneObject Grip() => Group(Pencil().Scaled(1, 0.7f, 1).Turned(-90, 0, 0)).At(0, 8.6f, 8.6f);
}
