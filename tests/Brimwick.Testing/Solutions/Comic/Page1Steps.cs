namespace Brimwick.Testing;

internal static class Page1Steps
{
    public static Step[] All { get; } =
    [
        new("KnockShelf", open: "", done: "DropKey1", p =>
        {
            p.Zoom(1, "Shelf");
            p.ClickUntil("PA__Shelf", "DropKey1");
        }),
        new("TakeKey1", open: "DropKey1", done: "GetKey1", p =>
        {
            p.Zoom(1, "Rug");
            p.Click("IO__Key1");
        }),
        new("UnlockDrawer1", open: "GetKey1", done: "UnlockDrawer1", p =>
        {
            p.Zoom(1, "Desk");
            p.Use("Key1", "SW__OpenDrawer1_Off");
        }),
        new("TakePage2", open: "UnlockDrawer1", done: "UnlockedPage>=2", p => TakePage(p, 2, drawer: 1)),
    ];

    /// <summary>Zooms onto the desk and shuts the drawers that would hide the given one.</summary>
    public static void Uncover(Player player, int drawer)
    {
        player.Zoom(1, "Desk");
        for (int above = 1; above < drawer; above++)
        {
            player.ClickUntil($"SW__OpenDrawer{above}_On", $"!OpenDrawer{above}");
        }
    }

    public static void TakePage(Player player, int page, int drawer)
    {
        Uncover(player, drawer);
        player.ClickUntil($"SW__OpenDrawer{drawer}_Off", $"OpenDrawer{drawer}");
        player.Click($"EX__GetPage{page}");
    }
}
