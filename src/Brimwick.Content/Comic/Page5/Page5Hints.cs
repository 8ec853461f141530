/*
 * Lists the hints for the puzzles that start on page 5, running from the cube and the magazine to
 * the drawer that holds page 6. Each hint pairs a name with its conditions and two sets of pages,
 * first a nudge and then the plain answer. A condition names a story flag, with a leading "!" when
 * the flag must not be set. Setting the "!" flag of one step ends its hint, and often that same
 * flag opens the next one.
 */
using Brimwick.Content.Shell;
using EG;
using static Brimwick.Content.Comic.HintPages;

namespace Brimwick.Content.Comic;

internal static class Page5Hints
{
    /// <summary>
    /// The part after # names a picture on the sheet, so Answers + "pin" gives
    /// "comic/page5/answers#pin".
    /// </summary>
    private const string Answers = "comic/page5/answers#";
    private const string Desk = "comic/page1/answers#";
    /// <summary>
    /// Holds while UnlockedPage equals 5. The hints for the cube after it can be mended, and for
    /// fitting the knob, leave this out, so they don't depend on which page was unlocked last.
    /// TakePage6 has no "!" flag, so this condition is what ends it.
    /// </summary>
    private static FlagEqualGroup OnPage => ("UnlockedPage", "5");

    /// <summary>
    /// The flags must match those that the scenes write. For example, the pin's button writes
    /// OpenPosterSideWall, which ends ShootPin and starts TakeBattery2, and the pickup there uses
    /// GetBattery2, which ends that in turn. MendCube lasts through both touches, since
    /// BuildPuzzleCube is written by the second. The answer in OpenCube spells out PuzzleCube's
    /// Order, so the two must be changed together.
    /// </summary>
    public static StoryHint[] All() =>
    [
        new("TakeCube", [OnPage, "!GetPuzzleCube"],
            [Page("おもちゃ箱に入っていたのは、ページだけかな？", "Was the page all that the toy box held?", "items/toy-box#item")],
            [Page("おもちゃ箱をもう一度調べて、中のキューブをタップしよう。", "Look at the toy box again and tap the cube inside.", "items/puzzle-cube#item")]),
        new("TakeMagazine", [OnPage, "!GetMagazine"],
            [Page("5ページ目のゆかに、読みものが落ちているよ。", "There's something to read on the floor of page 5.", "items/magazine#item")],
            [Page("ロボットの足元のざっしを拾って、中を調べよう。", "Pick up the magazine by the robot's feet and look inside it.", Answers + "magazine")]),
        new("ShootPin", [OnPage, "GetMagazine", "!OpenPosterSideWall"],
            [Page("ざっしの絵を、そのまままねしてみよう。", "Try doing just what the magazine shows.", "items/magazine#spread")],
            [Page("おもちゃの銃を選んで、ポスターの右上のピンをタップしよう。", "Select the toy gun and tap the pin at the poster's top right.", Answers + "pin")]),
        new("TakeBattery2", [OnPage, "OpenPosterSideWall", "!GetBattery2"],
            [Page("ポスターのうらに、何かかくれていたよ。", "Something was hiding behind the poster.", "comic/page5/robot#peeled")],
            [Page("かべのくぼみの電池をタップしよう。", "Tap the battery in the nook in the wall.", Answers + "spare-battery")]),
        new("WakeRobot", [OnPage, "GetBattery2", "!GetPuzzleCubePiece"],
            [Page("ロボットは電池切れ。1本では足りないみたい。", "The robot has run down, and one battery won't be enough.", "things/robot#body")],
            [
                Page("ロボットの両足に電池を入れよう。もう1本が車や懐中電灯の中なら、調べて取り出そう。",
                    "Put a battery in each leg.\nIf the car or the flashlight\nstill has one, look at it\nand take the battery out.", Answers + "legs"),
                Page("口が開いたら、中のかけらをタップしよう。", "When its mouth opens, tap the little block inside.", Answers + "corner"),
            ]),
        new("MendCube", ["GetPuzzleCube", "GetPuzzleCubePiece", "!BuildPuzzleCube"],
            [Page("このかけら、何かの角にぴったりの形だね。", "This block is just the shape of something's corner.", "items/puzzle-cube-piece#item")],
            [Page("キューブを大きく表示して、かけらを選んでタップ。もう一度タップして、おしこもう。",
                "Look at the cube, select the corner and tap the cube. Tap once more to press it home.", "items/puzzle-cube#whole")]),
        new("OpenCube", ["BuildPuzzleCube", "!UnlockPuzzleCube"],
            [Page("ロボットの話は、キューブをおす順番。電池を入れて頭をタップすれば、また話してくれるよ。",
                "The robot tells you which faces to press. With both batteries in, tap its head to hear it again.", "comic/page5/speech#line-1")],
            [Page("キューブの面を、星・月・月・ハート・星・ハートの順にタップしよう。",
                "Tap the cube's faces in this order: star, moon, moon, heart, star, heart.", Answers + "order")]),
        new("TakeKnob", ["UnlockPuzzleCube", "!GetDrawerKnob"],
            [Page("開いたキューブの中を見てみよう。", "Have a look inside\nthe open cube.", "items/puzzle-cube#opened")],
            [Page("キューブを調べて、中の取っ手をタップしよう。", "Look at the cube and tap the knob inside.", "items/drawer-knob#item")]),
        new("FitKnob", ["GetDrawerKnob", "!AttachDrawer3Knob"],
            [Page("1ページ目に、まだ開けていない引き出しがあったよね。", "There's still a drawer on\npage 1 that you haven't opened.", "items/drawer-knob#item")],
            [
                Page("1ページ目の机で、いすをタップしてどかそう。2段目の引き出しは閉めておこう。",
                    "At the desk on page 1, tap the chair to push it aside, and shut the second drawer.", Desk + "chair"),
                Page("取っ手を選んで、\nいちばん下の引き出しを\nタップしよう。", "Select the knob and tap the bottom drawer.", Desk + "knob"),
            ]),
        new("TakePage6", [OnPage, "AttachDrawer3Knob"],
            [Page("取っ手がつけば、あとは引くだけ。", "Now that it has a knob, all it needs is a pull.", Desk + "knob")],
            [Page("2段目を閉め、\nいちばん下の引き出しを開けて、\n中のページをタップしよう。",
                "With the second drawer shut, open the bottom one and tap the page inside.", Desk + "third-page")]),
    ];
}
