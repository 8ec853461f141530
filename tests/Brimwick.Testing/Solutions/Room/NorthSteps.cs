/*
 * Works through the pot, desk, target and window of the 3D room, and holds the way into the comic.
 * ReachDrawer and TakeFromDrawer handle the desk, whose drawers depend on one another.
 * GlowingDigits is played in two goes with a visit to the comic between them: the first only
 * enters the book, VisitSteps switches the comic's lamp off, and the second finds that in the
 * saved game and sets the dials.
 */
using EG;
using MY;
using static Brimwick.Testing.RoomStep;

namespace Brimwick.Testing;

internal static class NorthSteps
{
    public static Step[] All { get; } =
    [
        At("Pot", "Dig", open: "GetScoop", done: "DigPotSand", p => p.Use("Scoop", "BT__Soil")),
        new("DrawerSwitches", open: "DigPotSand", done: "UnlockDrawer2", p =>
        {
            ReachDrawer(p, 2);
            // The lock is checked before each press, so no more presses are made once the drawer
            // is unlocked.
            foreach (char mark in "BACCAB".TakeWhile(_ => p.Is("!UnlockDrawer2")))
            {
                p.Click($"QI__DrawerSwitches_{mark}");
            }
        }),
        new("TakeDriverMinus", open: "UnlockDrawer2", done: "GetDriverMinus", p => TakeFromDrawer(p, 2, "DriverMinus")),
        At("Desk", "TopDrawer", open: "GetKey1", done: "GetCDCase", p =>
        {
            p.UseUntil("Key1", "BT__OpenDrawer1", "UnlockDrawer1");
            TakeFromDrawer(p, 1, "CDCase");
        }),
        new("OpenCDCase", open: "GetCDCase", done: "GetCD", p =>
        {
            p.OpenCloseUp("CDCase");
            p.Click("IO__CD");
        }),
        At("Target", "Target", open: "AttachGunBB", done: "UseGun", p => p.Use("Gun", "BT__Target")),
        new("GlowingDigits", open: "FindDrawerDials2", done: "UnlockDrawerDials", p =>
        {
            // Returning here leaves UnlockDrawerDials unset, so the step is still to be done when
            // the player comes back from the comic.
            if (!HasSeenTheComicInTheDark())
            {
                EnterTheComic(p);
                return;
            }

            p.GoTo("Target");
            foreach (var (dial, digit) in "528".Index())
            {
                p.ClickUntil($"PG__DrawerDial{dial + 1}/Next", $"PagerDrawerDial{dial + 1}={digit}");
            }
        }),
        At("Target", "TakeScissors", open: "UnlockDrawerDials", done: "GetScissors", p =>
        {
            p.Open("OpenDrawerDialsLid");
            p.Click("IO__Scissors");
        }),
        new("Chair", open: "GetScissors", done: "GetToyBox", p =>
        {
            // The rope and the chair are dealt with at the desk before the drawer is opened;
            // TakeFromDrawer then goes through ReachDrawer again.
            ReachDrawer(p, 3);
            p.UseUntil("Scissors", "RM__ChairRope", "!AttachChairRope");
            p.ClickUntil("BT__Chair", "MoveChair");
            TakeFromDrawer(p, 3, "ToyBox");
        }),
        Piece(4, "Window"),
        Piece(5, "Pot"),
    ];

    /// <summary>
    /// Leaves the 3D room, so nothing that belongs to the room should be played after it in the
    /// same step. WayOutSteps uses it as well, to fetch page 7.
    /// </summary>
    public static void EnterTheComic(Player p)
    {
        p.GoTo("Book");
        p.Click("VM__BookNear");
    }

    /// <summary>
    /// Reads the comic's saved flags, not the room's live ones, where LampSteps uses a flag of the
    /// same name. A missing save or missing data counts as not seen.
    /// </summary>
    private static bool HasSeenTheComicInTheDark() =>
        SavedGame.Read<FlagData>(GameStatus.ConvertToExMainSaveSlotNo(GameEntry.GetSaveSlotNo()))?.data?["RoomLampOff"] is true;

    private static void ReachDrawer(Player p, int drawer)
    {
        p.GoTo("Desk");
        // Shuts each drawer above the wanted one: drawers 1 and 2 for drawer 3, none for drawer 1.
        for (int above = 1; above < drawer; above++)
        {
            p.Shut($"OpenDrawer{above}");
        }
    }

    private static void TakeFromDrawer(Player p, int drawer, string item)
    {
        ReachDrawer(p, drawer);
        p.Open($"OpenDrawer{drawer}");
        p.Click($"IO__{item}");
    }
}
