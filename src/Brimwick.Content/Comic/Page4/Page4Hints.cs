/*
 * Lists the hints for page 4, each with the flags under which it applies and two sets of pages:
 * first a nudge, then the answer spelled out. A leading ! asks for a flag to be unset, so an entry
 * can fall away when its step is done, and the flag that ends it often opens a later one. The
 * panels and items of the story use the same flag names, so a renamed flag has to be changed here
 * as well.
 */
using Brimwick.Content.Shell;
using EG;
using static Brimwick.Content.Comic.HintPages;

namespace Brimwick.Content.Comic;

/// <summary>
/// Entries can hold at the same time: with BringBBBottle and AttachCar set and AttachGunBB unset,
/// both LoadGun and CollectCar apply. Check a new condition against its neighbours for such
/// overlaps.
/// </summary>
internal static class Page4Hints
{
    /// <summary>
    /// Ends in # so that adding a name gives the whole picture reference: Answers + "pillow" is
    /// comic/page4/answers#pillow.
    /// </summary>
    private const string Answers = "comic/page4/answers#";
    /// <summary>
    /// Holds while the value of UnlockedPage is 4. CutPillow needs it because GetBattery1 is still
    /// unset on the earlier pages too, and TakePage5 because BreakBalloon stays set after the
    /// balloon is gone; once the value moves on to 5, that hint ends.
    /// </summary>
    private static FlagEqualGroup OnPage => ("UnlockedPage", "4");

    /// <summary>
    /// The TV, mirror and safe hints follow one another: FirstSwichOnTV ends SwitchOnTv and opens
    /// LoosenMirror, and RotateMirror opens OpenSafe. All three also ask for UnlockSafeBox to be
    /// unset, because the safe checks only the digits and can be opened without the mirror. The
    /// digits 3-7-9-4 in the OpenSafe text must match the code that SafePanel checks.
    /// </summary>
    public static StoryHint[] All() =>
    [
        new("CutPillow", [OnPage, "!GetBattery1"],
            [Page("まくらのぬい目が、なんだかあやしい。", "Those stitches on the pillow look suspicious.", "comic/page4/pillow#backdrop")],
            [Page("ハサミを選んでまくらをタップし、中の電池を取ろう。", "Select the scissors,\ntap the pillow, and take\nthe battery inside.", Answers + "pillow")]),
        new("LightCupboard", ["GetBattery1", "!FirstFlashCupboard"],
            [Page("前のページに、暗くて見えない場所があったね。", "One corner of page 3 was too dark to see into.", "comic/page3/cupboard#dark")],
            [
                Page("戸だなにあった懐中電灯を調べて、電池を入れよう。ほかの物に入れた電池は、タップすれば取り出せるよ。",
                    "Look at the flashlight from the cupboard and put the battery in. If it's in something else, tap it to take it out.", Answers + "flash-light"),
                Page("懐中電灯を選んで、\n3ページ目の戸だなの\n暗いところをタップしよう。",
                    "Select the flashlight and tap the dark corner of the cupboard on page 3.", "comic/page3/answers#dark"),
            ]),
        new("TakeController", ["FirstFlashCupboard", "!GetCarController"],
            [Page("明るくなった戸だなの奥に、忘れ物はない？", "Did you leave anything at the back of the cupboard?", "items/car-controller#item")],
            [Page("3ページ目の戸だなの\n左下から、リモコンと\nコントローラーを取ろう。",
                "Take the remote and the controller from the bottom left of the cupboard on page 3.", "comic/page3/answers#lit")]),
        new("SwitchOnTv", ["FirstFlashCupboard", "!FirstSwichOnTV", "!UnlockSafeBox"],
            [Page("電池は1本だけ。でも、何度でも入れかえられるよ。",
                "There's only one battery,\nbut it can be moved\nas often as you like.", "items/tv-remote#item")],
            [
                Page("懐中電灯を調べて、\n電池をタップして取り出そう。\nそれを、戸だなの奥にあった\nリモコンに入れよう。",
                    "Look at the flashlight and tap the battery to take it out. Put it into the remote from the back of the cupboard.", Answers + "flash-light"),
                Page("リモコンを選んで、テレビをタップしよう。", "Select the remote\nand tap the TV.", Answers + "tv"),
            ]),
        new("LoosenMirror", ["FirstSwichOnTV", "AttachScrewMirror", "!UnlockSafeBox"],
            [Page("テレビの画面は、となりのコマからなら見えそうだ。", "Something in the next panel has a good view of the screen.", "comic/page4/tv#backdrop")],
            [Page("プラスドライバーで、\n鏡の下のネジをはずそう。\n鏡が回せるようになるよ。",
                "Take out the screw below the mirror with the screwdriver, so that it can turn.", Answers + "mirror")]),
        new("OpenSafe", ["FirstSwichOnTV", "RotateMirror", "!UnlockSafeBox"],
            [Page("鏡をテレビに向けてみよう。鏡の中では左右が逆。点の数が順番だよ。",
                "Turn the mirror to the TV. It swaps left and right; the dots give the order.", Answers + "reflection")],
            [Page("金庫の矢印で数字を上の印に合わせ、赤いボタンを押そう。ランプが全部消えた状態から 3・7・9・4 の順だよ。",
                "With all the safe's lamps off,\nenter 3-7-9-4: turn each\ndigit to the mark and press\nthe red button.", Answers + "code")]),
        new("MendRoad", ["UnlockSafeBox", "!AttachRoad"],
            [Page("金庫の中身は、どこかのすき間にぴったりだ。", "What was in the safe is just the size of a certain gap.", "items/road-parts#item")],
            [Page("金庫から道路のパーツを取って、道のとぎれたところにはめよう。",
                "Take the piece of road from the safe and fit it into the gap in the road.", Answers + "road")]),
        new("DriveCar", ["AttachRoad", "GetCarController", "!BringBBBottle"],
            [Page("トンネルのびんは、車に押し出してもらおう。", "The car could push that bottle out of the tunnel.", "items/car#item")],
            [
                Page("車を拾って調べ、電池を入れよう。", "Pick up the car, look at it, and put the battery in.", Answers + "car-battery"),
                Page("車を旗のそばに置いたら、コントローラーを選んで車をタップしよう。",
                    "Set the car down by the flag,\nselect the controller,\nand tap the car.", Answers + "drive"),
            ]),
        new("LoadGun", ["BringBBBottle", "!AttachGunBB"],
            [Page("びんのラベルに描いてあるものを、ベッドで見かけたよ。", "The thing on the bottle's label was lying on the bed.", "items/bb-bottle#item")],
            [Page("道のはしのびんと、ベッドの銃を取ろう。銃を調べて、弾を選んでタップしよう。",
                "Take the bottle from the end of the road and the gun from the bed. Look at the gun, select the pellets, and tap it.", Answers + "gun")]),
        new("CollectCar", ["BringBBBottle", "AttachCar"],
            [Page("ひと仕事終えた車には、まだ電池が入っているよ。", "The car has done its job, but it still has your battery.", "items/battery#item")],
            [Page("4ページ目の車をタップして、\n持っていこう。\nあとでまた役に立つよ。",
                "Tap the car on page 4\nto take it along. It will\ncome in useful again.", Answers + "car")]),
        new("BurstBalloon", ["AttachGunBB", "!BreakBalloon"],
            [Page("手のとどかないところに、カギが浮かんでいるね。", "There's a key floating just out of reach.", "comic/page4/balloon#balloon")],
            [Page("銃を選んで、風船をタップしよう。", "Select the gun\nand tap the balloon.", Answers + "balloon")]),
        new("TakePage5", [OnPage, "BreakBalloon"],
            [Page("星のカギには、星のしるしの箱。", "A star key for a box\nwith a star on it.", "items/key2#item")],
            [Page("落ちたカギとおもちゃ箱を取ろう。箱を調べてカギで開け、中のページをタップしよう。",
                "Take the fallen key and\nthe toy box. Look at the box,\nopen it with the key,\nand tap the page inside.", Answers + "toy-box")]),
    ];
}
