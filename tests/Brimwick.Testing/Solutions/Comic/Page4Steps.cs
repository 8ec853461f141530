namespace Brimwick.Testing;

internal static class Page4Steps
{
    private const string SafeCode = "3794";

    public static Step[] All { get; } =
    [
        new("CutPillow", open: "UnlockedPage=4", done: "GetBattery1", p =>
        {
            p.Zoom(4, "Pillow");
            if (p.Is("!CutPillow"))
                p.Use("Scissors", "BT__Stitches");
            p.Click("EX__Pillow/IO__Battery");
        }),
        new("LightCupboard", open: "GetBattery1 GetFlashLight", done: "FirstFlashCupboard", p =>
        {
            p.Power("FlashLight");
            Page3Steps.TakeFromCupboard(p);
            p.Use("FlashLight", "BT__Dark");
        }),
        new("TakeRemotes", open: "UnlockedPage=4 FirstFlashCupboard", done: "GetCarController GetTVRemote",
            p => Page3Steps.TakeFromCupboard(p, "CarController", "TVRemote")),
        new("SwitchOnTv", open: "GetTVRemote !UnlockSafeBox", done: "FirstSwichOnTV", p =>
        {
            p.Power("TVRemote");
            p.Zoom(4, "Tv");
            p.Use("TVRemote", "EX__Tv/IO__Battery");
        }),
        new("LoosenMirror", open: "UnlockedPage=4 !UnlockSafeBox", done: "RotateMirror", p =>
        {
            p.Zoom(4, "Mirror");
            p.Use("DriverPlus", "RM__ScrewMirror");
        }),
        new("OpenSafe", open: "FirstSwichOnTV RotateMirror", done: "UnlockSafeBox", OpenSafe),
        new("MendRoad", open: "UnlockSafeBox", done: "AttachRoad", p =>
        {
            if (p.Is("!GetRoadParts"))
            {
                p.Zoom(4, "Safe");
                p.ClickUntil("SW__OpenSafeBoxDoor_Off", "OpenSafeBoxDoor");
                p.Click("IO__RoadParts");
            }

            p.Zoom(4, "Road");
            p.Use("RoadParts", "AI__Road");
        }),
        new("DriveCar", open: "AttachRoad GetCarController", done: "GetBBBottle", DriveCar),
        new("LoadGun", open: "GetBBBottle", done: "AttachGunBB", p =>
        {
            p.Take(4, "Pillow", "Gun");
            p.OpenCloseUp("Gun");
            p.Use("BBBottle", "AI__GunBB");
        }),
        new("BurstBalloon", open: "AttachGunBB", done: "GetKey2", p =>
        {
            p.Zoom(4, "Balloon");
            if (p.Is("!BreakBalloon"))
                p.Use("Gun", "BT__Balloon");
            p.Click("IO__Key2");
        }),
        new("TakePage5", open: "GetKey2", done: "UnlockedPage>=5", p =>
        {
            p.Take(4, "Balloon", "ToyBox");
            p.OpenCloseUp("ToyBox");
            if (p.Is("!UnlockBox"))
                p.Use("Key2", "BT__ToyBoxLock");
            p.Click("EX__GetPage5");
        }),
    ];

    /// <summary>Picks the car up from the road or from under the gap, if that is where it is.</summary>
    public static void TakeCar(this Player p)
    {
        while (p.Is("AttachCar") || p.Is("AttachCarCrush"))
        {
            // With the controller in hand, the touch would drive it instead.
            p.Zoom(4, "Road");
            if (p.Is("AttachCar !BringBBBottle"))
                p.Select("Pencil");
            p.Click(p.Is("AttachCar") ? "BT__Car" : "RM__CarCrush");
        }
    }

    private static void OpenSafe(Player p)
    {
        p.Zoom(4, "Mirror");
        p.ClickUntil("PG__Mirror/Next", "PagerMirror=2");
        p.Zoom(4, "Safe");

        // A code that was begun wrongly has to be finished before the right one can be entered.
        for (int digits = 0; digits < 2 * SafeCode.Length && p.Is("!UnlockSafeBox"); digits++)
        {
            p.ClickUntil("PG__SafeboxDial/Next", $"PagerSafeboxDial={SafeCode[p.Text("InputSafeboxDial").Length % SafeCode.Length]}");
            p.Click("BT__Enter");
        }
    }

    private static void DriveCar(Player p)
    {
        if (p.Is("!BringBBBottle") && !p.Is("AttachCar AttachBatteryCar"))
        {
            p.Power("Car");
            p.Zoom(4, "Road");
            p.Use("Car", "AI__Car");
        }

        p.Zoom(4, "Road");
        if (p.Is("!BringBBBottle"))
            p.Use("CarController", "BT__Car");
        p.Click("IO__BBBottle");
    }
}
