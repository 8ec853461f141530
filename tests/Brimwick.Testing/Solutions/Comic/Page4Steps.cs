/*
 * Solves the comic's fourth page, from the cut pillow to the unlocking of page 5. Each entry in
 * All joins an open condition, a done condition and the play between them, and flags set the
 * order: GetBattery1 ends CutPillow and opens LightCupboard. OpenSafe, Drive and TakeCar hold
 * longer pieces of play. Progress is read from the player's flags and never kept here, so a step
 * can start from a half-played state.
 */
using static Brimwick.Testing.ComicStep;

namespace Brimwick.Testing;

internal static class Page4Steps
{
    private const string SafeCode = "3794";

    /// <summary>
    /// Conditions parted by spaces must hold together, and ! turns one round: CrashCar is open with
    /// GetCarController set and AttachRoad unset, so mending the road closes it.
    /// </summary>
    public static Step[] All { get; } =
    [
        At(4, "Pillow", "CutPillow", open: "UnlockedPage>=4", done: "GetBattery1", p =>
        {
            p.UseUntil("Scissors", "BT__Seam", "CutPillow");
            p.Click("EX__Pillow/IO__Battery");
        }),
        new("LightCupboard", open: "GetBattery1", done: "FirstFlashCupboard", p =>
        {
            p.TakeFromCupboard("FlashLight");
            p.Power("FlashLight");
            p.OpenCupboard();
            p.Use("FlashLight", "BT__Dark");
        }),
        new("TakeController", open: "FirstFlashCupboard", done: "GetCarController", p => p.TakeFromCupboard("CarController")),

        // Nobody is made to crash, but the solution does, to see that the car can be picked up again.
        new("CrashCar", open: "GetCarController !AttachRoad", done: "FirstCollectCar", p =>
        {
            // A car that has crashed already is only collected, not driven again.
            if (p.Is("!AttachCarCrush"))
            {
                Drive(p);
            }

            p.Zoom(4, "Road");
            p.Click("RM__CarCrush");
        }),
        new("SwitchOnTv", open: "FirstFlashCupboard !UnlockSafeBox", done: "FirstSwichOnTV", p =>
        {
            p.TakeFromCupboard("TVRemote");
            p.Power("TVRemote");
            p.Zoom(4, "Tv");
            p.Use("TVRemote", "EX__Tv/IO__Battery");
        }),
        At(4, "Mirror", "LoosenMirror", open: "FirstSwichOnTV !UnlockSafeBox", done: "RotateMirror", p =>
        {
            p.Use("DriverPlus", "RM__ScrewMirror");
            p.ClickUntil("PG__Mirror/Next", "PagerMirror=2");
        }),
        new("OpenSafe", open: "FirstSwichOnTV RotateMirror", done: "UnlockSafeBox", OpenSafe),
        new("MendRoad", open: "UnlockSafeBox", done: "AttachRoad", p =>
        {
            // With the road parts already taken, play goes straight to the road.
            if (p.Is("!GetRoadParts"))
            {
                p.Zoom(4, "Safe");
                p.ClickUntil("SW__OpenSafeBoxDoor_Off/handle", "OpenSafeBoxDoor");
                p.Click("IO__RoadParts");
            }

            p.Zoom(4, "Road");
            p.Use("RoadParts", "AI__Road");
        }),
        new("DriveCar", open: "AttachRoad GetCarController", done: "BringBBBottle", Drive),
        new("CollectCar", open: "BringBBBottle", done: "!AttachCar", TakeCar),
        new("LoadGun", open: "BringBBBottle", done: "AttachGunBB", p =>
        {
            p.Take(4, "Road", "BBBottle");
            p.Take(4, "Pillow", "Gun");
            p.OpenCloseUp("Gun");
            p.Use("BBBottle", "AI__GunBB");
        }),
        At(4, "Balloon", "BurstBalloon", open: "AttachGunBB", done: "BreakBalloon", p => p.Use("Gun", "BT__Balloon")),
        new("TakePage5", open: "BreakBalloon", done: "UnlockedPage>=5", p =>
        {
            p.Take(4, "Balloon", "Key2");
            p.Take(4, "Balloon", "ToyBox");
            p.OpenCloseUp("ToyBox");
            p.UseUntil("Key2", "ToyBox/BT__Lid", "UnlockBox");
            p.Click("EX__GetPage5");
        }),
    ];

    /// <summary>Picks the car up from the road or from under the gap, if that is where it is.</summary>
    public static void TakeCar(this Player p)
    {
        // With the controller in hand, the first touch only drives it.
        while (p.Is("AttachCar") || p.Is("AttachCarCrush"))
        {
            // Both flags are read afresh on each pass, so the loop ends only when the car is in
            // neither place.
            p.Zoom(4, "Road");
            p.Click(p.Is("AttachCar") ? "BT__Drive" : "RM__CarCrush");
        }
    }

    private static void OpenSafe(Player p)
    {
        p.Zoom(4, "Safe");
        while (p.Is("!UnlockSafeBox"))
        {
            // A wrong beginning has to be played out to four digits before the safe starts afresh.
            string entered = p.Text("InputSafeboxDial") is { Length: < 4 } begun ? begun : "";
            // A digit is dialled only while the entry so far fits the code. After "37" the next is
            // 9; after "12" nothing is dialled, and Enter fills up the entry with whatever the
            // dial shows.
            if (SafeCode.StartsWith(entered, StringComparison.Ordinal))
            {
                // Steps up to the wanted digit; the added 10 keeps the remainder from going
                // negative. From 9 to 4 gives 5, still Next, while from 3 to 9 gives 6 and turns
                // back.
                int stepsUp = (SafeCode[entered.Length] - '0' - p.Number("PagerSafeboxDial") + 10) % 10;
                p.ClickUntil(
                    stepsUp <= 5 ? "PG__SafeboxDial/Next" : "PG__SafeboxDial/Previous",
                    $"PagerSafeboxDial={SafeCode[entered.Length]}");
            }

            p.Click("BT__Enter");
        }
    }

    private static void Drive(Player p)
    {
        // A car that already stands on the road with its battery in is driven as it is; otherwise
        // it is powered and set down first.
        if (p.Is("!AttachBatteryCar") || p.Is("!AttachCar"))
        {
            p.Power("Car");
            p.Zoom(4, "Road");
            p.Use("Car", "AI__Car");
        }

        p.Zoom(4, "Road");
        p.Use("CarController", "BT__Drive");
    }
}
