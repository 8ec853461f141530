using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The bare room: papered walls, boards, a ceiling and the rug.</summary>
internal static class Walls
{
    public const float Side = 400;
    public const float Height = 270;

    private const float Board = 25;

    /// <summary>In the wall's own space.</summary>
    public static SceneObject Wall() => Group(nameof(Wall),
        Papered(Side, Height, "room/wallpaper", tile: 25).At(0, Height / 2, 0),
        Box(Side, 11, 2, Paper.Even()).At(0, 5.5f, 1),
        Box(Side, 8, 4, Paper.Even()).At(0, Height - 4, 2),
        Box(0.9f, Height, 0.9f, Ink.Uninked()).At(Side / 2, Height / 2, 0));

    public static SceneObject FloorAndCeiling() => Group("FloorAndCeiling",
        Repeat((int)(Side / Board), Boards),
        Box(Side, 1, Side, Paint(0xf3e6c8).Even()).At(0, Height + 0.5f, 0),
        Group(
            Cylinder(112, 0.6f, Night.Even()).At(0, 0.3f, 0),
            Cylinder(100, 0.2f, Paper.Even()).At(0, 0.6f, 0),
            Cylinder(92, 0.2f, Dusk.Even()).At(0, 0.7f, 0),
            Repeat(12, i => Group(Star(7, 0.1f, Gold.Even()).Lying().At(0, 0.85f, 74)).Turned(0, 30 * i + 15, 0))));

    /// <summary>One row of the floor: two boards, their joint staggered from the last row's.</summary>
    private static SceneObject Boards(int row)
    {
        float joint = 60 + row * 137 % 280;
        Material[] woods = [Oak, Paint(0xdfa467), Paint(0xd49354)];

        // The seams are painted on, because outlines would show through the rug.
        var seam = Ink.Even().Uninked();
        return Group(
            Box(Board, 1, joint, woods[row % 3].Even().Uninked()).At(0, -0.5f, (joint - Side) / 2),
            Box(Board, 1, Side - joint, woods[(row + 1) % 3].Even().Uninked()).At(0, -0.5f, joint / 2),
            Box(0.5f, 0.1f, Side, seam).At(Board / 2, 0, 0),
            Box(Board, 0.1f, 0.9f, seam).At(0, 0, joint - Side / 2)).At((row + 0.5f) * Board - Side / 2, 0, 0);
    }
}
