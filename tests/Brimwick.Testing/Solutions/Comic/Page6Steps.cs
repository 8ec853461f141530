/*
 * Solves the comic's sixth page and walks out of the door that is drawn at its end. Two lines of
 * play run side by side until the tree: the screwdriver and its blade lead to the erased paint,
 * which opens both the photo and the comic strip. FetchBlade, TakePhoto and SortStrip check what
 * has been done already before they act. Leave is never done, since it ends the story.
 */
using static Brimwick.Testing.ComicStep;

namespace Brimwick.Testing;

internal static class Page6Steps
{
    /// <summary>
    /// The picture wanted in each slot, indexed by slot number less one: slot 1 takes picture 3,
    /// slot 4 takes picture 10.
    /// </summary>
    private static readonly int[] StripOrder = [3, 7, 5, 10, 2, 8, 6, 4, 1, 9];

    public static Step[] All { get; } =
    [
        At(6, "Bed", "TakeKey3", open: "UnlockedPage=6", done: "GetKey3", p => p.Click("IO__Key3")),
        At(3, "Cupboard", "OpenRightDoor", open: "GetKey3", done: "GetDriverMinus", p =>
        {
            // Key3 is selected only while the door is locked, so that the door clicks below are
            // made with it in hand.
            if (p.Is("!UnlockCupboardDoorR"))
            {
                p.Select("Key3");
            }

            p.ClickUntil("SW__OpenCupboardDoorR_Off", "OpenCupboardDoorR");
            p.Click("IO__DriverMinus");
        }),
        new("LightBedGap", open: "UnlockedPage=6", done: "FirstFlashBedBack", p =>
        {
            p.Power("FlashLight");
            p.Zoom(6, "Bed");
            p.Use("FlashLight", "BT__Gap");
        }),
        new("FetchBlade", open: "FirstFlashBedBack", done: "GetDriverMinusBlade", FetchBlade),
        new("JoinScrewdriver", open: "GetDriverMinus GetDriverMinusBlade", done: "AttachDriverMinusBlade", p =>
        {
            p.OpenCloseUp("DriverMinus");
            p.Use("DriverMinusBlade", "AI__DriverMinusBlade");
        }),
        At(6, "Lever", "RemovePlate", open: "AttachDriverMinusBlade", done: "RemovePlate", p =>
        {
            // Where is lazy and asks about each screw just before its turn, so screws already out
            // are passed over.
            foreach (int screw in Enumerable.Range(1, 4).Where(screw => p.Is($"AttachPlateScrew{screw}")))
            {
                p.Use("DriverMinus", $"RM__PlateScrew{screw}");
            }
        }),
        At(6, "Lever", "ErasePaint", open: "RemovePlate", done: "EraseInk", p => p.Click("SW__ErasePaints_Off")),
        At(6, "PhotoStand", "UncoverDials", open: "UnlockedPage=6", done: "!AttachPhotoStandScrew", p =>
        {
            p.Use("DriverPlus", "RM__PhotoStandScrew");
        }),
        new("TakePhoto", open: "EraseInk !AttachPhotoStandScrew", done: "GetPhoto", TakePhoto),
        new("SortStrip", open: "EraseInk", done: "GetComicBook", SortStrip),
        At(6, "Tree", "MoveHouse", open: "GetPhoto", done: "AttachTreeHouseL", p =>
        {
            p.UseUntil("Photo", "RM__TreeHouseR", "!AttachTreeHouseR");
            p.Use("WoodHouse", "AI__TreeHouseL");
        }),
        At(6, "Tree", "ShelveBook", open: "TurnTreeHouse GetComicBook", done: "AttachComic", p => p.Use("ComicBook", "AI__Comic")),
        new("DrawDoor", open: "AttachComic", done: "DrawExitDoor", p =>
        {
            // If ErasePaints is still on, it has to be switched back before the pencil is used.
            if (p.Is("ErasePaints"))
            {
                p.Zoom(6, "Lever");
                p.Click("SW__ErasePaints_On");
            }

            p.Zoom(6, "Door");
            p.Use("Pencil", "BT__Blank");
        }),
        new("Leave", p => p.Is("DrawExitDoor"), _ => false, LeaveByTheDoor),
    ];

    /// <summary>
    /// VisitSteps plays this too, to end a visit, so it must not rely on the steps of this page
    /// having run.
    /// </summary>
    public static void LeaveByTheDoor(Player p)
    {
        p.Zoom(6, "Door");
        p.ClickUntil("BT__ShutDoor", "OpenExitDoor");
        p.Click("BT__Doorway");
    }

    private static void FetchBlade(Player p)
    {
        // A car already behind the bed stays there, and only the blade is taken.
        if (p.Is("!AttachCarBedBack"))
        {
            p.Power("Car");
            p.Zoom(6, "Bed");
            p.Use("Car", "AI__CarBedBack");
        }

        p.Zoom(6, "Bed");
        p.Click("IO__DriverMinusBlade");
    }

    private static void TakePhoto(Player p)
    {
        p.Zoom(6, "PhotoStand");
        foreach (var (index, digit) in "639".Index())
        {
            // Ten turns are the limit for a dial, so one that never shows its digit cannot loop
            // for ever. Once UnlockPhotoStandDial is set, no dial is turned. The index starts at
            // 0, the dial names at 1.
            for (int turns = 0; turns < 10 && p.Is($"!UnlockPhotoStandDial !PhotoStandDials{index + 1}={digit}"); turns++)
            {
                p.Click($"PG__PhotoStandDials{index + 1}/Next");
            }
        }

        p.Click("IO__Photo");
    }

    private static void SortStrip(Player p)
    {
        p.Zoom(6, "Strip");
        // A picture still lifted from an earlier attempt is put down first, or the next click
        // would count as the second of a pair.
        if (Slots().Select(slot => p.Host.FindReachable($"Lifted{slot}")).FirstOrDefault(picture => picture is not null) is { } lifted)
        {
            p.Click(lifted);
        }

        // The filter runs lazily, so each slot is judged after the exchanges before it, and none
        // follow once MoveComic is set.
        foreach (int slot in Slots().Where(slot => p.Is($"!MoveComic !Comic{slot}={StripOrder[slot - 1]}")))
        {
            // Exchanges this slot with the one holding its picture. If slot 4 holds picture 3,
            // clicking 4 and then 1 brings it to slot 1. Slots put right earlier hold other
            // pictures, so they stay as they are.
            p.Click($"BT__Slot{Slots().First(other => p.Number($"Comic{other}") == StripOrder[slot - 1])}");
            p.Click($"BT__Slot{slot}");
        }

        p.Click("IO__ComicBook");

        static IEnumerable<int> Slots() => Enumerable.Range(1, StripOrder.Length);
    }
}
