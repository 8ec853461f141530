using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>Small things that turn up all over the room.</summary>
public static class Props
{
    /// <summary>Standing at height 0, its spine towards +z.</summary>
    public static SceneObject Book(float thickness, float height, Material cover, float depth = 15) => Group(
        Box(thickness, height, depth, cover).At(0, height / 2, 0),
        Box(thickness - 1, 0.2f, depth - 1.5f, Paper).At(0, height, -0.5f),
        Each([0.2f, 0.8f], share => Box(thickness * 0.6f, 0.9f, 0.2f, Paper.Uninked()).At(0, height * share, depth / 2)));

    /// <summary>Facing +z, from a surface at z = 0.</summary>
    public static SceneObject Knob(float radius, Material paint) => Group(
        Disc(radius * 0.45f, radius, paint).At(0, 0, radius / 2),
        Ball(radius, paint.Shiny()).Scaled(1, 1, 0.7f).At(0, 0, radius * 1.2f));

    public static SceneObject Keyhole(float radius, Material plate) => Group(
        Disc(radius, 0.6f, plate).At(0, 0, 0.3f),
        Decal("room/marks#keyhole", radius * 1.8f).At(0, 0, 0.7f));

    /// <summary>A screw with its head on a surface at z = 0, slotted or crossed.</summary>
    public static SceneObject ScrewHead(float radius, bool crossed) => Group(
        Disc(radius, radius * 0.4f, Silver).At(0, 0, radius * 0.2f),
        Disc(radius * 0.4f, radius * 2, Steel).At(0, 0, -radius),
        Each(crossed ? [20, 110] : [20],
            degrees => Box(radius * 1.4f, radius * 0.28f, 0.1f, Ink.Uninked()).Turned(degrees).At(0, 0, radius * 0.4f)));

    /// <summary>A six-sided bolt with its head on a surface at z = 0.</summary>
    public static SceneObject BoltHead(float radius) => Group(
        Cylinder(radius, radius * 0.7f, Brass, sides: 6).Turned(90, 0, 0).At(0, 0, radius * 0.35f),
        Disc(radius * 0.45f, radius * 2, Steel).At(0, 0, -radius));

    /// <summary>A key 12 long that points along +x, with the given bow at its origin.</summary>
    public static SceneObject Key(SceneObject bow, Material metal) => Group(
        bow,
        Cutout("M1.5 .55 H9.5 V-2.6 H8.6 V-1.6 H7.8 V-2.2 H6.9 V-.55 H1.5Z", 0.6f, metal),
        Slab(0.8f, 2, 1, metal, 0.35f).At(3.5f, 0, 0));

    /// <summary>A screwdriver 20 long that points along +x.</summary>
    public static SceneObject Screwdriver(Material grip, bool crossed) => Group(Group(
        Lathe("M0 -10 Q1.9 -10 1.9 -8 V-3.5 Q1.1 -2.4 1.8 -1.4 V-.5", grip.Shiny()),
        Cylinder(0.45f, 8, Silver).At(0, 3.5f, 0),
        crossed
            ? Each([0, 90], degrees => Cutout("M-.45 7 L-.8 8.2 L0 10 L.8 8.2 L.45 7Z", 0.3f, Silver).Turned(0, degrees, 0))
            : Cutout("M-.45 7 L-1.1 8 L-.75 10 H.75 L1.1 8 L.45 7Z", 0.5f, Silver),
        Disc(1.15f, 0.3f, Paper).At(0, -6.5f, 1.85f),
        Each(crossed ? [0, 90] : [90], degrees => Box(1.4f, 0.32f, 0.1f, Ink.Uninked()).Turned(degrees).At(0, -6.5f, 2.05f))).Turned(-90));

    /// <summary>A battery 10 long that points along +x.</summary>
    public static SceneObject Battery() => Group(Group(
        Cylinder(2.1f, 6.4f, Night.Shiny()).At(0, -1.8f, 0),
        Lathe("M2.1 1.4 V4.4 H.8 V5", Brass),
        Cutout("M.3 .4 L-.9 -2 H-.1 L-.4 -4 L.9 -1.4 H.1Z", 0.3f, Gold.Uninked()).At(0, 0, 2.05f)).Turned(-90));

    /// <summary>An empty place for a <see cref="Battery"/>, on a surface at z = 0.</summary>
    public static SceneObject BatteryBay() => Group(
        Slab(12.4f, 5.4f, 0.4f, Ink, 1),
        Each([-4, 4], x => Box(1.8f, 0.45f, 0.1f, Paper.Uninked()).At(x, 0, 0.25f)),
        Box(0.45f, 1.8f, 0.1f, Paper.Uninked()).At(4, 0, 0.25f),
        Frame(11.2f, 4.4f, 0.1f, Steel.Uninked(), bar: 0.2f).At(0, 0, 0.25f));

    /// <summary>A boarded hollow in a wall at z = 0. The wall has no hole, so its depth is drawn in perspective.</summary>
    public static SceneObject Recess(float width, float height)
    {
        float x = width / 2, y = height / 2, inset = height / 5;
        return Group(
            Box(width, height, 0.2f, Soil.Even()).At(0, 0, 0.1f),
            Each([-0.2f, 0, 0.2f], share => Box(0.3f, height, 0.1f, Ink.Uninked()).At(width * share, 0, 0.25f)),
            Side(x, y, Paint(0x54332c)),
            Side(x, y, Oak).Turned(180),
            Each([90, -90], degrees => Side(y, x, Walnut).Turned(degrees)),
            Frame(width + 2, height + 2, 1, Paper, bar: 1.2f).At(0, 0, 0.5f));

        SceneObject Side(float half, float rim, Material paint) => Cutout(
            FormattableString.Invariant($"M{-half} {rim} L{inset - half} {rim - inset} H{half - inset} L{half} {rim}Z"),
            0.2f,
            paint.Even()).At(0, 0, 0.4f);
    }

    /// <summary>An ink digit facing +z, on a square of the given side.</summary>
    public static SceneObject Digit(int digit, float side) => Decal($"room/digits#d{digit}", side);
}
