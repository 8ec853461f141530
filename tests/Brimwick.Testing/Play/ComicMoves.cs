using System.Globalization;
using Brimwick.Main;

namespace Brimwick.Testing;

/// <summary>Getting about in the comic.</summary>
public static class ComicMoves
{
    /// <summary>Shows a page whole.</summary>
    public static void TurnTo(this Player player, int page)
    {
        player.CloseCloseUp();
        if (CurrentPage(player).OnFocusPanel())
        {
            player.Click("Arrows/Back");
        }

        for (int at; (at = int.Parse(player.View["Page".Length..], CultureInfo.InvariantCulture)) != page;)
        {
            player.Click(at < page ? "Arrows/Right" : "Arrows/Left");
        }
    }

    /// <summary>Zooms onto a panel, from wherever the player is.</summary>
    public static void Zoom(this Player player, int page, string panel)
    {
        player.CloseCloseUp();
        string path = $"V__Page{page}/EX__{panel}";
        if (player.View != $"Page{page}" || !player.Host.Find(path).Require<PanelGimmick>().OnFocus())
        {
            player.TurnTo(page);
            player.Click($"{path}/Focus");
        }
    }

    /// <summary>Picks up an item that lies open in a panel, unless that has been done.</summary>
    public static void Take(this Player player, int page, string panel, string item)
    {
        if (player.Is($"!Get{item}"))
        {
            player.Zoom(page, panel);
            player.Click($"IO__{item}");
        }
    }

    private static PageGimmick CurrentPage(Player player) =>
        player.Game!.GetViewMain().GetCurrentView().Owner.Require<ViewUnitUI>().GetPageGimmick();
}
