/*
 * Registers the toy gun and the bottle of pellets, and lets the bottle be used up to fill the
 * gun's dome in the close-up. The flag AttachGunBB ties together the slot, the icon's pellet layer
 * and the hint. Pellets builds the heaps for both the bottle and the dome, differing in radius and
 * number of layers.
 */
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The toy gun and its bottle of pellets.</summary>
internal static class Gun
{
    private const string Loaded = "AttachGunBB";

    public static void Stock(Bedroom room)
    {
        var art = Sheet.Item("gun");
        // The touch area spans about the whole gun, so the player need not hit the dome itself.
        // Two layers at radius 1.5 stay within the glass ball of radius 3 centred one unit higher.
        var dome = Slot(Loaded, Use.Up("BBBottle"), Area(20, 17, 7), Pellets(1.5f, 2).At(-1, 4.8f, 0));
        room.Item("Gun", new("おもちゃの銃", "Toy gun"), Group(art.Layer("item"), ShownWhen([Loaded], art.Layer("pellets"))),
            Group(Model(), dome.Refreshes()).Turned(8, -20, 4));
        room.Item("BBBottle", new("弾のビン", "Bottle of pellets"), "items/bb-bottle#item", Bottle().Turned(10, 0, -8), fill: 0.66f);

        room.Hint("LoadGun", ["GetGun", "GetBBBottle", $"!{Loaded}"],
            new("銃の上の丸いところが、からっぽだね。", "The dome on top of the toy gun is empty."),
            new("銃を拡大し、弾のビンを選んで銃をタップしよう。", "Open the gun's close-up,\nselect the bottle of pellets\nand tap the gun."),
            "items/bb-bottle#item");
    }

    /// <summary>20 long, aiming along +x.</summary>
    public static SceneObject Model() => Group(
        Group(
            Lathe("M0 -8 Q2.8 -8 2.8 -4 V2 Q2.8 5 1.2 5.4", Leaf.Shiny()),
            Cylinder(1.1f, 4, Silver).At(0, 7, 0),
            Cylinder(2.1f, 0.7f, Brass).At(0, 6.2f, 0),
            Cylinder(1.8f, 1.8f, Coral).At(0, 9.4f, 0)).Turned(-90),
        Cutout("M-6 -1 H-1.6 L-3 -9 H-7.6Z", 2.4f, Coral),
        Cutout("M-6 2 Q-7 4.6 -10 4.6 L-8 1Z", 0.7f, Gold),
        Ring(1.7f, 0.5f, Charcoal).At(-0.4f, -3.4f, 0),
        Decal("room/clues#bolt-mark", 5).Turned(-70).At(-0.6f, 0, 2.9f),
        Cylinder(2, 1, Brass).At(-1, 3, 0),
        Ball(3, Glass).At(-1, 5.8f, 0));

    /// <summary>12 high, upright and centred.</summary>
    public static SceneObject Bottle() => Group(
        Pellets(2.1f, 5).At(0, -5, 0),
        Lathe("M0 -6 H3 Q3.6 -6 3.6 -5 V2 Q3.4 3.6 1.6 4 V4.6", Glass),
        Cylinder(3.66f, 3.6f, Paper).At(0, -1.4f, 0),
        Decal("items/gun#item", 3.8f).At(0, -1.4f, 3.72f),
        Cylinder(2, 1.7f, Leaf).At(0, 5.3f, 0));

    /// <summary>
    /// Stacks rings of six balls, 1.55 apart, each ring turned 30 degrees so that its balls sit
    /// over the gaps below. The integer division i / 6 gives the layer: i = 7 is in layer 1, at
    /// height 1.55 and 450 degrees, which is 90. Dividing as floats would turn the rings into a
    /// spiral.
    /// </summary>
    private static SceneObject Pellets(float radius, int layers) =>
        Repeat(6 * layers, i => Group(Ball(0.85f, Gold).At(radius, i / 6 * 1.55f, 0)).Turned(0, 60 * i + i / 6 * 30, 0));
}
