/*
 * Lists the help for a visit to the comic: the lamp, the mended page and the way home. LampOff has
 * no opening condition, so it applies until RoomLampOff is set, while GoHome waits for the open
 * door and has no end.
 */
using Brimwick.Content.Shell;
using static Brimwick.Content.Comic.HintPages;

namespace Brimwick.Content.Comic;

internal static class VisitHints
{
    /// <summary>
    /// The pieces are counted when this method runs, not by a flag, so a list made before the tenth
    /// piece lacks the MendedPage hint.
    /// </summary>
    public static StoryHint[] All() =>
    [
        new("LampOff", ["!RoomLampOff"],
            [Page("6ページ目のスイッチの箱。前は開かなかったけれど、今なら？",
                "The lamp's switch box on page 6 wouldn't open before. How about now?", "comic/page6/bed#box-shut")],
            [Page("箱を開けて明かりを消すと、\n5・2・8が光る。\nほんものの部屋の\nダイヤルの番号だよ。",
                "Open the box and switch the lamp off: 5, 2, 8 glow in the dark. They are for the dials in the real room.", "comic/page6/answers#glow")]),
        .. PieceMain.VisitorHasAllPieces() ? [MendedPage()] : Array.Empty<StoryHint>(),
        new("GoHome", ["OpenExitDoor"],
            [Page("用がすんだら、自分で描いた出口から帰ろう。", "When you're done here, the way out is the one you drew.", "comic/page6/door#door")],
            [Page("6ページ目の開いたドアを\nタップすると、\nほんものの部屋へもどれるよ。",
                "Tap the open door on page 6 to return to the real room.", "comic/page6/door#door-open")]),
    ];

    /// <summary>
    /// Ends with UnlockPage7, which taking the page in Page7 writes; closing the window without it
    /// leaves the hint standing.
    /// </summary>
    private static StoryHint MendedPage() => new("TakePage7", ["!UnlockPage7"],
        [Page("切れはしが10枚そろったね。マンガの中なら、ページにもどせるかも。",
            "You have all ten pieces. In here, they could be a page again.", "shell/piece-button#open")],
        [Page("切れはしのボタンを押して、つながったページをタップ。7ページ目に、鏡をかざす場所と順番が描いてあるよ。",
            "Press the button with the torn pieces and tap the mended page. Page 7 shows where to hold the mirror, and in what order.",
            "comic/page7/whole#page")]);
}
