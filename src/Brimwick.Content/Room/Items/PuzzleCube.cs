using DT;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The puzzle cube. Prised open it gives a knob, and its walls fall away from a picture.</summary>
internal static class PuzzleCube
{
    private const string ID = "PuzzleCube";
    private const string Emptied = "GetCupboardDoorKnob";

    /// <summary>
    /// The degrees by which the emptied cube's walls lean out, asking to be touched. The front one must still hide the picture.
    /// </summary>
    private static readonly float[] Sag = [24, 3, 24];

    public static void Stock(Bedroom room)
    {
        var lid = Lid();
        SceneObject[] sides =
        [
            .. Sides().Zip(Sides()).Select((wall, i) =>
                Group(HiddenWhen([Emptied], wall.First), ShownWhen([Emptied], wall.Second.Turned(Sag[i], 0, 0)))),
        ];
        var opened = States("OpenPuzzleCube", Sounds.LidOpen).Moving(
            [Motion.RotateTo(lid, new Vector3(-115, 0, 0), 0.5f).Ease(Ease.OutBack)], [Motion.RotateTo(lid, Vector3.Zero, 0)]);
        var apart = States("DisassemblePuzzleCube", Sounds.Detach).Moving(
            [.. sides.Select((side, i) => Motion.RotateTo(side, new Vector3(90 - Sag[i], 0, 0), 0.6f).Ease(Ease.OutBounce).Joined())],
            [.. sides.Select(side => Motion.RotateTo(side, Vector3.Zero, 0))]);
        var inside = ShownWhen(["OpenPuzzleCube"],
            Pickup("CupboardDoorKnob", Cupboard.LooseKnob().Scaled(0.8f).Turned(-50, 0, 0), Area(7, 7, 7))
                .At(0, 5.4f, 0.5f).Refreshes());
        var shut = room.Caption(new(
            "フタは指では開かない。前のすきまに、平たいものを差しこめそう。",
            "The lid won't open by hand.\nSomething flat would fit the gap."));
        var gap = Relay("Gap").RefusedWhen("OpenPuzzleCube").Triggers(shut);
        var prise = Relay("Prise").Needs(Use.PutBack("DriverMinus")).RefusedWhen("OpenPuzzleCube").OnRefusal(gap)
            .Swaps(opened.Off).Refreshes(inside);

        // One touch area serves both stages: a refusal to fall apart is tried as the screwdriver's turn.
        var cube = Button("Cube", null, Shell(lid, sides), opened.Both, apart.Both, prise, gap)
            .RefusedWhen($"!{Emptied}", "DisassemblePuzzleCube").OnRefusal(prise).Swaps(apart.Off);
        prise.Rattles(cube, Sounds.TouchPlastic, 0.2f);
        var art = Sheet.Item("puzzle-cube");
        var icon = Group(HiddenWhen(["OpenPuzzleCube"], art.Layer("whole")), ShownWhen(["OpenPuzzleCube"], art.Layer("opened")));
        room.Item(ID, new("パズルキューブ", "Puzzle cube"), icon,
            Group(Group(cube, inside).Turned(0, -22, 0)).Turned(20, 0, 0), fill: 0.52f);
        room.PutAway(ID, "!PeelOffWallSeal");

        room.Hint("OpenCube", ["GetPuzzleCube", "GetDriverMinus", "!GetCupboardDoorKnob"],
            new("キューブのフタに、細いすきまがあるよ。平たいものなら入りそう。", "There is a thin gap under\nthe cube's lid.\nSomething flat would fit."),
            new("キューブを拡大してから\nマイナスドライバーを選び、\nキューブをタップ。\n中の取っ手を取ろう。",
                "Open the cube's close-up,\nselect the flat screwdriver\nand tap the cube.\nTake the knob inside."),
            "room/items/driver-minus");
        room.Hint("CubeApart", ["GetCupboardDoorKnob", "!DisassemblePuzzleCube"],
            new("空になったキューブ、壁がぐらぐらしているよ。", "The empty cube's\nwalls are loose."),
            new("キューブを拡大してタップし、バラバラにしよう。", "Open the cube's close-up and tap it to take it apart."),
            "items/puzzle-cube#whole");
    }

    /// <summary>10 each way, centred.</summary>
    public static SceneObject Model() => Shell(Lid(), Sides());

    private static SceneObject Shell(SceneObject lid, SceneObject[] sides) => Group(
        Box(10, 0.6f, 10, Paper).At(0, -5, 0),
        Box(10, 10, 0.6f, Paper).At(0, 0, -4.7f),
        Decal("room/clues#peel", 9.6f).At(0, 0, -4.3f),
        Group(sides.Select((side, i) => Group(side.At(0, -5, 4.7f)).Turned(0, 90 * i - 90, 0))),
        lid);

    /// <summary>Left, front and right, each hinged along its lower edge.</summary>
    private static SceneObject[] Sides() =>
    [
        .. new[] { (Gold, "star"), (Dusk, "moon"), (Mint, "heart") }.Select(side =>
            Group(Box(10, 9.6f, 0.6f, side.Item1).At(0, 4.8f, 0), Decal($"room/clues#{side.Item2}-mark", 6).At(0, 4.8f, 0.4f))),
    ];

    private static SceneObject Lid() => Group(
        Box(10.2f, 0.8f, 10.2f, White).At(0, 0.4f, 5),

        // The lid sits a little proud of the walls, with a slot in front where a blade would go in.
        Box(9.6f, 0.6f, 9.6f, Ink.Uninked()).At(0, -0.3f, 5),
        Box(3.2f, 1.3f, 0.4f, Ink.Uninked()).At(0, -0.5f, 10.05f),
        Cutout("M-1.3 -1.3 L0 0 L1.3 -1.3Z", 0.3f, Coral).At(0, -1.5f, 10.1f),
        Decal("room/clues#star-mark", 6).Lying().At(0, 0.9f, 5)).At(0, 5.3f, -5);
}
