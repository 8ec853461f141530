namespace Brimwick.Content.Comic;

/// <summary>The torn page, won on a visit: it shows where to hold the mirror in the real room, and in which order.</summary>
internal static class Page7
{
    public static ComicPage Build(ComicStage stage)
    {
        var pickup = stage.PagePickup(7, Ui.Area(ComicPage.Size.X, ComicPage.Size.Y)).Hidden();
        stage.Later(parts =>
        {
            var pieces = parts.Frame.Pieces;
            var offer = new SceneObject("Offer").Hidden().With(pickup.Writes("UnlockPage7").Calls(pieces.pieceViewer.DisplayOff));
            parts.Frame.Page7Place.With(pieces.page7Get = offer);

            // Combining takes the button away, and a player who shuts the window without the page needs it back.
            pieces.pieceViewer.SetPostCloseAction(() =>
            {
                if (offer.Active && pickup.Active)
                {
                    pieces.pieceRoot.SetActive(true);
                }
            });
        });

        return new(
            Panel("Idea", "idea", (32, 32), (992, 32), (992, 330), (32, 370)),
            Panel("Clock", "clock", (32, 394), (520, 374), (500, 800), (32, 816)),
            Panel("Poster", "poster", (544, 373), (992, 354), (992, 784), (524, 799)),
            Panel("TV", "tv", (32, 840), (480, 825), (510, 1248), (32, 1248)),
            Panel("Window", "window", (504, 824), (992, 808), (992, 1248), (534, 1248)));
    }

    private static ComicPanel Panel(string name, string file, params (float X, float Y)[] outline) =>
        new(name, outline, Gimmicks.Button("Picture", Sounds.TouchPaper, ComicPage.Sheet($"page7/{file}").Thing("backdrop")));
}
