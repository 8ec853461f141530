/*
 * Solves the comic's first page as a chain of steps, each opened by the flag that the one before
 * it sets, from a knock on the shelf to the page in the desk's drawer. The second page's steps
 * come back to the same desk through Uncover and TakePage.
 */
using static Brimwick.Testing.ComicStep;

namespace Brimwick.Testing;

internal static class Page1Steps
{
    public static Step[] All { get; } =
    [
        At(1, "Shelf", "KnockShelf", open: "", done: "DropKey1", p => p.ClickUntil("PA__Shelf", "DropKey1")),
        At(1, "Rug", "TakeKey1", open: "DropKey1", done: "GetKey1", p => p.Click("IO__Key1")),
        At(1, "Desk", "UnlockDrawer1", open: "GetKey1", done: "UnlockDrawer1", p => p.Use("Key1", "SW__OpenDrawer1_Off")),
        new("TakePage2", open: "UnlockDrawer1", done: "UnlockedPage>=2", p => TakePage(p, 2, drawer: 1)),
    ];

    /// <summary>Zooms onto the desk and shuts the drawers that would hide the given one.</summary>
    public static void Uncover(Player player, int drawer)
    {
        player.Zoom(1, "Desk");
        // For drawer 2 this shuts drawer 1; for drawer 1 it does nothing.
        for (int above = 1; above < drawer; above++)
        {
            player.ClickUntil($"SW__OpenDrawer{above}_On", $"!OpenDrawer{above}");
        }
    }

    public static void TakePage(Player player, int page, int drawer)
    {
        // This must come first, as it also zooms onto the desk, where the next two clicks land.
        Uncover(player, drawer);
        player.ClickUntil($"SW__OpenDrawer{drawer}_Off", $"OpenDrawer{drawer}");
        player.Click($"EX__GetPage{page}");
    }
}
