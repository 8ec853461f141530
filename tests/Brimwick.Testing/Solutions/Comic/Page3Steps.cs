/*
 * Solves the comic's third page along two lines that open together and meet at PoseDoll. One runs
 * from the cupboard's knob through scissors, plug, gear and sharpened pencil to the shaded sheet;
 * the other only fits the doll's head. The posed doll then gives the key to the robot's box, whose
 * screwdriver frees the fourth page in the cupboard.
 */
using static Brimwick.Testing.ComicStep;

namespace Brimwick.Testing;

internal static class Page3Steps
{
    /// <summary>
    /// Each number is the pager value at which that joint stops, so ArmLL is clicked on until
    /// PagerDrawingDollArmLL is 2.
    /// </summary>
    private static readonly (string Joint, int Position)[] Pose =
        [("ArmLU", 1), ("ArmRU", 1), ("LegLU", 1), ("ArmLL", 2), ("ArmRL", 0), ("LegLL", 0), ("LegRU", 0), ("LegRL", 2)];

    public static Step[] All { get; } =
    [
        new("FitCupboardKnob", open: "UnlockedPage>=3", done: "AttachCupboardDoorKnob", p =>
        {
            // The knob comes from another panel than the one it is fitted on, so the zoom to the
            // cupboard has to follow the taking.
            p.Take(3, "CdPlayer", "CupboardDoorKnob");
            p.Zoom(3, "Cupboard");
            p.Use("CupboardDoorKnob", "AI__CupboardDoorKnob");
        }),
        new("TakeScissors", open: "AttachCupboardDoorKnob", done: "GetScissors", p => p.TakeFromCupboard("Scissors")),
        At(3, "CdPlayer", "CutRope", open: "GetScissors", done: "UntieRope", p => p.Use("Scissors", "BT__Rope")),
        new("PlugIn", open: "UntieRope", done: "InsertPlugInOutlet", p =>
        {
            while (p.Is("!InsertPlugInOutlet"))
            {
                // The plug is clicked on from panel to panel: CdPlayer with neither flag set,
                // RobotBox after MovePlug1, Outlet after MovePlug2. The later flag is tested
                // first, so it decides when both are set, and a plug already partly moved is
                // picked up where it stands.
                string panel = p.Is("MovePlug2") ? "Outlet" : p.Is("MovePlug1") ? "RobotBox" : "CdPlayer";
                p.Zoom(3, panel);
                p.Click($"EX__{panel}/BT__Plug");
            }
        }),
        At(3, "CdPlayer", "TakeGear", open: "InsertPlugInOutlet", done: "GetGear", p =>
        {
            p.ClickUntil("SW__OpenAudioCDPort_Off/eject", "OpenAudioCDPort");
            p.Click("IO__Gear");
        }),
        At(3, "Sharpener", "FitGear", open: "GetGear", done: "AttachGear", p =>
        {
            p.ClickUntil("Front/turn", "LookPancilSharpenerBack");
            p.ClickUntil("SW__OpenPancilSharpenerBack_Off", "OpenPancilSharpenerBack");
            p.Use("Gear", "AI__Gear");
        }),
        new("Sharpen", open: "AttachGear", done: "GetPencil2", Sharpen),
        At(3, "Doll", "ShadeSheet", open: "GetPencil2", done: "DrawScribble", p => p.Use("Pencil", "BT__Paper")),
        new("FitHead", open: "UnlockedPage>=3", done: "AttachDrawingDollHead", p =>
        {
            p.Take(3, "Outlet", "DrawingDollHead");
            p.Zoom(3, "Doll");
            p.Use("DrawingDollHead", "AI__DrawingDollHead");
        }),
        At(3, "Doll", "PoseDoll", open: "DrawScribble AttachDrawingDollHead", done: "BuildDrawingDoll", p =>
        {
            foreach (var (joint, position) in Pose)
            {
                p.ClickUntil($"PG__DrawingDoll{joint}/Next", $"PagerDrawingDoll{joint}={position}");
            }
        }),
        new("OpenRobotBox", open: "BuildDrawingDoll", done: "GetDriverPlus", p =>
        {
            p.Take(3, "Doll", "DrawingDollKey");
            p.Zoom(3, "RobotBox");
            p.UseUntil("DrawingDollKey", "BT__Chest", "UnlockRobotBatteryBox");
            p.Click("IO__DriverPlus");
        }),
        At(3, "Cupboard", "TakePage4", open: "GetDriverPlus", done: "UnlockPage4", p =>
        {
            // Only screws still attached are turned: with the first one out already, the
            // screwdriver is used on the second alone.
            foreach (int screw in Enumerable.Range(1, 2).Where(screw => p.Is($"AttachCupboardPlateScrew{screw}")))
            {
                p.Use("DriverPlus", $"RM__CupboardPlateScrew{screw}");
            }

            p.Click("EX__GetPage4");
        }),
    ];

    /// <summary>Picks up an item behind the cupboard's left door, unless that has been done.</summary>
    public static void TakeFromCupboard(this Player p, string item)
    {
        // The test comes before the cupboard is opened, so an item already taken costs no move and
        // its missing target is not clicked.
        if (p.Is($"!Get{item}"))
        {
            p.OpenCupboard();
            p.Click($"IO__{item}");
        }
    }

    public static void OpenCupboard(this Player p)
    {
        p.Zoom(3, "Cupboard");
        p.ClickUntil("SW__OpenCupboardDoorL_Off", "OpenCupboardDoorL");
    }

    /// <summary>
    /// Takes the blunt pencil through the sharpener in stages, each waiting on its own flag, so
    /// that a half-done run can go on.
    /// </summary>
    private static void Sharpen(Player p)
    {
        p.Zoom(3, "Sharpener");
        p.ClickUntil("IO__PencilBlunt", "GetPencil");
        // FitGear leaves the sharpener showing its back, so it is turned round before the pencil
        // goes in.
        p.ClickUntil("Rear/turn", "!LookPancilSharpenerBack");
        p.UseUntil("PencilBlunt", "AI__Pencil", "AttachPencil");
        p.ClickUntil("BT__Crank", "SharpenPencil");
        p.Click("RM__Pencil");
    }
}
