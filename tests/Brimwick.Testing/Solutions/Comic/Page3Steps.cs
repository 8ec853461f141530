namespace Brimwick.Testing;

internal static class Page3Steps
{
    // Upper limbs first, so that the lower ones do not lie across each other.
    private static readonly string[] Pose = ["ArmLU=1", "ArmRU=1", "LegLU=1", "LegRU=0", "ArmLL=2", "ArmRL=0", "LegLL=0", "LegRL=2"];

    public static Step[] All { get; } =
    [
        new("FitCupboardKnob", open: "UnlockedPage=3", done: "AttachCupboardDoorKnob", p =>
        {
            p.Take(3, "CdPlayer", "CupboardDoorKnob");
            p.Zoom(3, "Cupboard");
            p.Use("CupboardDoorKnob", "BT__KnobHole");
        }),
        new("TakeTools", open: "AttachCupboardDoorKnob", done: "GetScissors GetFlashLight", p => TakeFromCupboard(p, "Scissors", "FlashLight")),
        new("CutRope", open: "GetScissors", done: "UntieRope", p =>
        {
            p.Zoom(3, "CdPlayer");
            p.Use("Scissors", "BT__Rope");
        }),
        new("PlugIn", open: "UntieRope", done: "InsertPlugInOutlet", p =>
        {
            while (p.Is("!InsertPlugInOutlet"))
            {
                p.Zoom(3, p.Is("MovePlug2") ? "Outlet" : p.Is("MovePlug1") ? "Robot" : "CdPlayer");
                p.Click("BT__Plug");
            }
        }),
        new("TakeGear", open: "InsertPlugInOutlet", done: "GetGear", p =>
        {
            p.Zoom(3, "CdPlayer");
            p.ClickUntil("SW__OpenAudioCDPort_Off", "OpenAudioCDPort");
            p.Click("IO__Gear");
        }),
        new("FitGear", open: "GetGear", done: "AttachGear", p =>
        {
            p.Zoom(3, "Sharpener");
            p.ClickUntil("SW__LookPancilSharpenerBack_Off", "LookPancilSharpenerBack");
            p.ClickUntil("SW__OpenPancilSharpenerBack_Off", "OpenPancilSharpenerBack");
            p.Use("Gear", "AI__Gear");
        }),
        new("SharpenPencil", open: "AttachGear", done: "GetPencil2", SharpenPencil),
        new("ShadeSheet", open: "GetPencil2", done: "DrawScribble", p =>
        {
            p.Zoom(3, "Doll");
            p.Use("Pencil", "BT__Sheet");
        }),
        new("HeadOnDoll", open: "UnlockedPage=3", done: "AttachDrawingDollHead", p =>
        {
            p.Take(3, "Outlet", "DrawingDollHead");
            p.Zoom(3, "Doll");
            p.Use("DrawingDollHead", "AI__DrawingDollHead");
        }),
        new("PoseDoll", open: "DrawScribble AttachDrawingDollHead", done: "GetDrawingDollKey", p =>
        {
            p.Zoom(3, "Doll");
            foreach (string joint in Pose)
                p.Click(p.Host.Find($"PG__DrawingDoll{joint[..^2]}").Child("Next")!, until: $"PagerDrawingDoll{joint}");
            p.Click("IO__DrawingDollKey");
        }),
        new("OpenRobot", open: "GetDrawingDollKey", done: "GetDriverPlus", p =>
        {
            p.Zoom(3, "Robot");
            if (p.Is("!UnlockRobotBatteryBox"))
                p.Use("DrawingDollKey", "BT__BatteryBox");
            p.Click("IO__DriverPlus");
        }),
        new("TakePage4", open: "GetDriverPlus", done: "UnlockedPage>=4", p =>
        {
            p.Zoom(3, "Cupboard");
            foreach (int screw in Enumerable.Range(1, 2).Where(screw => p.Is($"AttachCupboardPlateScrew{screw}")))
                p.Use("DriverPlus", $"RM__CupboardPlateScrew{screw}");
            p.Click("EX__GetPage4");
        }),
    ];

    /// <summary>Picks an item up from a panel, unless that has been done.</summary>
    public static void Take(this Player p, int page, string panel, string item)
    {
        if (p.Is($"!Get{item}"))
        {
            p.Zoom(page, panel);
            p.Click($"IO__{item}");
        }
    }

    /// <summary>Opens the left door, and takes whichever of the items are still behind it.</summary>
    public static void TakeFromCupboard(Player p, params string[] items)
    {
        p.Zoom(3, "Cupboard");
        p.ClickUntil("SW__OpenCupboardDoorL_Off", "OpenCupboardDoorL");
        Array.ForEach(items, item => p.Take(3, "Cupboard", item));
    }

    private static void Click(this Player p, SceneObject limb, string until)
    {
        for (int turns = 0; turns < 3 && !p.Is(until); turns++)
            p.Click(limb);
    }

    private static void SharpenPencil(Player p)
    {
        p.Zoom(3, "Sharpener");
        p.ClickUntil("SW__LookPancilSharpenerBack_On", "!LookPancilSharpenerBack");
        p.ClickUntil("IO__PencilBlunt", "GetPencil");
        if (p.Is("!AttachPencil"))
            p.Use("PencilBlunt", "AI__Pencil");
        p.ClickUntil("BT__Crank", "SharpenPencil");
        p.Click("IO__Pencil");
    }
}
