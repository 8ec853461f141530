/*
 * Solves the comic's second page: a scoop digs in the pot, the unfolded memo is laid in the
 * notebook, and SetDials then unlocks the desk's second drawer on the first page, from which the
 * third page is taken.
 */
using static Brimwick.Testing.ComicStep;

namespace Brimwick.Testing;

internal static class Page2Steps
{
    /// <summary>
    /// Closes the puzzle's steps once the drawer is unlocked; TakePage3 asks for the opposite, so
    /// the two never overlap.
    /// </summary>
    private const string Unsolved = "UnlockedPage=2 !UnlockDrawer2";
    private static readonly int[] Hours = [3, 8, 10];
    private static readonly int[] Digits = [4, 7, 2];

    public static Step[] All { get; } =
    [
        At(2, "Board", "TakeMemo", open: Unsolved, done: "GetMemo", p => p.Click("IO__Memo")),
        new("UnfoldMemo", open: $"{Unsolved} GetMemo", done: "OpenMemo", p =>
        {
            p.OpenCloseUp("Memo");
            p.Click("BT__Unfold");
        }),
        At(2, "Window", "TakeScoop", open: Unsolved, done: "GetScoop", p => p.Click("IO__Scoop")),
        At(2, "Pot", "DigPot", open: $"{Unsolved} GetScoop", done: "DigPotSand", p => p.Use("Scoop", "BT__Soil")),
        At(2, "Notebook", "LayMemo", open: $"{Unsolved} OpenMemo DigPotSand", done: "AttachMemo", p =>
        {
            p.ClickUntil("EX__Notebook/BT__Cover", "TurnNotePage");
            // The way to turn is chosen once, before clicking: from 1 it goes next to 3, from 5
            // back to 3.
            p.ClickUntil(p.Number("PagerNote") < 3 ? "PG__Note/next" : "PG__Note/back", "PagerNote=3");
            p.Use("Memo", "AI__Memo");
        }),
        new("SetDials", open: $"{Unsolved} AttachMemo", done: "UnlockDrawer2", SetDials),
        new("TakePage3", open: "UnlockedPage=2 UnlockDrawer2", done: "UnlockedPage>=3", p => Page1Steps.TakePage(p, 3, drawer: 2)),
    ];

    private static void SetDials(Player player)
    {
        // The filter reads the clock again before each hour, so hours already reached are skipped:
        // at 8, only 10 is left to set.
        foreach (int hour in Hours.Where(hour => hour > player.Number("PagerClock")))
        {
            player.Zoom(2, "Clock");
            player.ClickUntil("PG__Clock/Next", $"PagerClock={hour}");
        }

        Page1Steps.Uncover(player, drawer: 2);
        // The index counts from 0 but the dials from 1, so dial 1 gets 4, dial 2 gets 7 and dial 3
        // gets 2.
        foreach (var (index, digit) in Digits.Index())
        {
            player.ClickUntil($"PG__DrawerDials{index + 1}/Next", $"PagerDrawerDials{index + 1}={digit}");
        }
    }
}
