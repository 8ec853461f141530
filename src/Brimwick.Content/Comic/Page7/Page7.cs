using Brimwick.Content.Shell;
using static Brimwick.Content.Comic.HintPages;

namespace Brimwick.Content.Comic;

/// <summary>The torn page, won on a visit: it shows where to hold the mirror in the real room, and in which order.</summary>
internal static class Page7
{
    public static ComicPage Build(ComicStage stage)
    {
        var pickup = stage.PagePickup(7, new SceneObject("Area").Sized(ComicPage.Size).With(new TouchArea())).Hidden();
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

    /// <summary>The cards of a visit.</summary>
    public static StoryHint[] Hints() => !GameStatus.IsExMainRoom() ? [] :
    [
        new("LampOff", ["!RoomLampOff"],
            [Page("6ページ目のスイッチの箱。前は開かなかったけれど、今なら？",
                "The lamp's switch box on page 6 wouldn't open before. How about now?", "comic/page6/bed#box-shut")],
            [Page("箱を開けて明かりを消すと、5・2・8が光る。ほんものの部屋のダイヤルの番号だ。",
                "Open the box and switch the lamp off: 5, 2, 8 glow in the dark. They are for the dials in the real room.", "comic/page6/answers#glow")]),
        .. PieceMain.VisitorHasAllPieces() ? [MendedPage()] : Array.Empty<StoryHint>(),
        new("GoHome", ["OpenExitDoor"],
            [Page("用がすんだら、自分で描いた出口から帰ろう。", "When you're done here, the way out is the one you drew.", "comic/page6/door#door")],
            [Page("6ページ目の開いたドアをタップすると、ほんものの部屋へもどれるよ。",
                "Tap the open door on page 6 to return to the real room.", "comic/page6/door#door-open")]),
    ];

    private static StoryHint MendedPage() => new("TakePage7", ["!UnlockPage7"],
        [Page("切れはしが10枚そろったね。マンガの中なら、ページにもどせるかも。",
            "You have all ten pieces. In here, they could be a page again.", "shell/piece-button#open")],
        [Page("切れはしのボタンを押して、つながったページをタップ。7ページ目に、鏡をかざす場所と順番が描いてあるよ。",
            "Press the button with the torn pieces and tap the mended page. Page 7 shows where to hold the mirror, and in what order.",
            "comic/page7/whole#page")]);

    private static ComicPanel Panel(string name, string file, params (float X, float Y)[] outline) =>
        new(name, outline, Gimmicks.Button("Picture", Sounds.TouchPaper, Sheet.Page($"page7/{file}").Thing("backdrop")));
}
