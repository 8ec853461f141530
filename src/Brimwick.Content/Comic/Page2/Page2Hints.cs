/*
 * Lists the hints for page 2, from finding the memo and the scoop to setting the dials on page 1's
 * desk. Each has its flags, a nudge and an answer. All but the last include Unsolved, so they drop
 * out together once UnlockDrawer2 is set, however the code was found; the last then leads to the
 * page in the drawer.
 */
using Brimwick.Content.Shell;
using EG;
using static Brimwick.Content.Comic.HintPages;

namespace Brimwick.Content.Comic;

internal static class Page2Hints
{
    private const string Answers = "comic/page2/answers#";
    /// <summary>
    /// The pictures of page 1's answers, needed because the digits found on this page are entered
    /// at the desk there.
    /// </summary>
    private const string Desk = "comic/page1/answers#";

    /// <summary>Whoever already knows the drawer's code needs none of the way to it.</summary>
    private static FlagEqualGroup[] Unsolved => [("UnlockedPage", "2"), "!UnlockDrawer2"];

    /// <summary>
    /// More than one entry can apply at a time: the memo and the scoop can be fetched in either
    /// order, and SetDials-uncover joins SetDials for as long as the top drawer has not once been
    /// shut. The conditions of LayMemo repeat what the notebook's socket asks for, OpenMemo and
    /// DigPotSand, so the two have to change together. In SetDials the nudges and answers run in
    /// the same order, first the clock, then the desk, and 4-7-2 has to agree with the lock in
    /// DeskPanel.
    /// </summary>
    public static StoryHint[] All() =>
    [
        new("TakeMemo", [.. Unsolved, "!GetMemo"],
            [Page("2ページ目のコルクボードに、持っていけそうな紙があるよ。",
                "One of the papers on page 2's pinboard could come with you.", "comic/page2/board#backdrop")],
            [Page("コルクボードのまん中の、黄色いメモをタップしよう。", "Tap the yellow memo in the middle of the pinboard.", Answers + "memo")]),
        new("UnfoldMemo", [.. Unsolved, "GetMemo", "!OpenMemo"],
            [Page("選んだ持ち物をもう一度タップすると、くわしく調べられるよ。", "Tap a selected item once more to look at it closely.", "items/memo#item")],
            [Page("持ち物のメモを2回タップして大きく表示し、そのメモをタップして広げよう。",
                "Tap the memo among your items twice to see it up close, then tap it to unfold it.", "items/memo#unfolded")]),
        new("TakeScoop", [.. Unsolved, "!GetScoop"],
            [Page("窓のそばに、だれかが道具を置きわすれている。", "Someone has left a tool\nby the window.", "comic/page2/window#backdrop")],
            [Page("2ページ目の左上のコマで、窓辺のスコップをタップしよう。", "In page 2's top left panel, tap the scoop on the sill.", Answers + "scoop")]),
        new("DigPot", [.. Unsolved, "GetScoop", "!DigPotSand"],
            [Page("土の中から、白いものがのぞいているよ。", "Something white is peeping out of the soil.", "comic/page2/pot#mound")],
            [Page("スコップを選んで、\n植木ばちの土をタップしよう。", "Select the scoop and tap the soil in the pot.", Answers + "dig")]),
        new("LayMemo", [.. Unsolved, "OpenMemo", "DigPotSand", "!AttachMemo"],
            [Page("ふだには、ノートと魚の絵。穴あきのメモは、何かに重ねて使うみたい。",
                "The tag shows a notebook and a fish. What might show through the holes in the memo?", "comic/page2/pot#tag")],
            [Page("ノートを開いて、\n魚のページまでめくり、\nメモを選んで\n点線のわくをタップしよう。",
                "Open the notebook and leaf to the fish. Select the memo and tap the dotted frame.", Answers + "fish")]),
        new("SetDials", [.. Unsolved, "AttachMemo"],
            [
                Page("穴から見える3つの時刻に、かべの時計を合わせてみよう。まん中に何が出るかな？",
                    "Set the wall clock to each of the three times in the holes. What shows in its middle?", Answers + "times"),
                Page("穴の上の点と同じ印が、1ページ目の机にもあるよ。", "The dots above the holes are also on the desk on page 1.", "items/memo#unfolded"),
            ],
            [
                Page("時計をタップして進めると、\n3時は「4」、8時は「7」、10時は「2」。",
                    "Tap the clock to turn it.\n3:00 shows 4, 8:00 shows 7\nand 10:00 shows 2.", Answers + "digits"),
                Page("1ページ目の机で、\n上の引き出しを閉め、\n2段目のダイヤルを\n4・7・2 に合わせよう。",
                    "At the desk on page 1, shut the top drawer and set the second one's dials to 4-7-2.", Desk + "dials"),
            ]),
        new("SetDials-uncover", [.. Unsolved, "AttachMemo", "!FirstCloseDrawer1"],
            [Page("数字を入れる場所が\n見つからない？\n開けっぱなしの何かが、\nかくしているのかも。",
                "Nowhere to enter digits? Something you left open may be in the way.", "comic/page1/desk#top-open")],
            [Page("1ページ目の机で、上の引き出しをタップして閉めよう。下にダイヤルがあるよ。",
                "At the desk on page 1, tap the top drawer to shut it. The dials are right below.", Desk + "close-top")]),
        new("TakePage3", [("UnlockedPage", "2"), "UnlockDrawer2"],
            [Page("2段目の引き出しには、何が入っていた？", "What was in the second drawer?", "comic/page1/desk#second-open")],
            [Page("上の引き出しを閉め、2段目を開けて、中のページをタップしよう。",
                "With the top drawer shut and the second one open, tap the page inside.", Desk + "second-page")]),
    ];
}
