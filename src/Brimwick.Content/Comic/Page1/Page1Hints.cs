/*
 * Lists the hints for page 1 in the order of play, from knocking on the shelf to taking the page
 * out of the top drawer. Each entry has the flags under which it applies, then a gentle nudge,
 * then the plain answer. The flag that ends one step is required by the next, so the entries
 * follow one another as the flags are set.
 */
using Brimwick.Content.Shell;
using static Brimwick.Content.Comic.HintPages;

namespace Brimwick.Content.Comic;

internal static class Page1Hints
{
    /// <summary>
    /// Ends in # because the name of a picture is appended: "knock" gives
    /// comic/page1/answers#knock.
    /// </summary>
    private const string Answers = "comic/page1/answers#";

    public static StoryHint[] All() =>
    [
        new("KnockShelf", ["!DropKey1"],
            [Page("コマをタップすると近づけるよ。たなのカギが落ちそうだね。",
                "Tap a panel to look closer.\nThat key on the shelf is\nabout to fall…", "comic/page1/shelf#key")],
            [Page("右上のコマに近づいて、たなを続けて3回タップしよう。",
                "Zoom in on the top right panel\nand tap the shelf\nthree times in a row.", Answers + "knock")]),
        new("TakeKey1", ["DropKey1", "!GetKey1"],
            [Page("マンガの中では、落ちたものは下のコマへ行くよ。", "In a comic, what falls lands in the panel below.", "comic/page1/rug#backdrop")],
            [Page("右下のコマに近づいて、ラグの上のカギをタップしよう。", "Zoom in on the bottom right\npanel and tap the key\non the rug.", Answers + "key")]),
        new("UnlockDrawer1", ["GetKey1", "!UnlockDrawer1"],
            [Page("このページのどこかに、カギ穴があったよ。", "There is a keyhole somewhere on this page.", "items/key1#item")],
            [Page("持ち物のカギをタップして選び、机のいちばん上の引き出しをタップしよう。",
                "Tap the key among your items to select it, then tap the desk's top drawer.", Answers + "keyhole")]),
        new("TakePage2", ["UnlockDrawer1", ("UnlockedPage", "1")],
            [Page("引き出しの中は、もう見た？", "Have you looked\ninside the drawer?", "comic/page1/desk#top-open")],
            [Page("いちばん上の引き出しを開けて、中のページをタップしよう。", "Open the top drawer and tap the page that lies in it.", Answers + "top-page")]),
    ];
}
