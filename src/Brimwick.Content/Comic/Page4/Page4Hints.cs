using Brimwick.Content.Shell;
using EG;

namespace Brimwick.Content.Comic;

internal static class Page4Hints
{
    private static readonly FlagEqualGroup OnPage = ("UnlockedPage", "4");

    public static StoryHint[] All() =>
    [
        new("CutPillow", [OnPage, "!GetBattery1"],
            [Page("まくらに、何かがぬいこまれている。", "Something has been sewn into the pillow.", "pillow")],
            [Page("はさみを選んでまくらをタップし、中の電池を取ろう。", "Select the scissors, tap the pillow, and take the battery.", "pillow")]),
        new("LightCupboard", ["GetBattery1", "GetFlashLight", "!FirstFlashCupboard"],
            [Page("前のページに、暗くて見えない場所があったね。", "There was a dark corner on the page before.", "flash-light")],
            [
                Page("懐中電灯を調べ、電池を選んでタップ。入れた電池は、タップすれば取り出せるよ。",
                    "Look at the flashlight, select the battery and tap it in. A tap on a fitted battery takes it out again.", "flash-light"),
                Page3Hints.Page("懐中電灯を選んで、3ページ目の戸だなの左下をタップしよう。",
                    "Select the flashlight and tap the dark corner behind the cupboard's left door on page 3.", "dark"),
            ]),
        Lit("TakeRemotes-Controller", ["FirstFlashCupboard", "!GetCarController"]),
        Lit("TakeRemotes-Tv", [OnPage, "GetCarController", "!GetTVRemote"]),
        new("SwitchOnTv", [OnPage, "GetTVRemote", "!FirstSwichOnTV", "!UnlockSafeBox"],
            [Page("電池は1本だけ。でも、何度でも入れかえられるよ。", "There's only one battery, but it can be moved as often as you like.", "flash-light")],
            [Page("電池を取り出してリモコンに入れ、リモコンを選んでテレビをタップしよう。",
                "Take the battery out and put it in the remote. Then select the remote and tap the TV.", "tv")]),
        new("LoosenMirror", [OnPage, "AttachScrewMirror", "!UnlockSafeBox"],
            [Page("鏡の向きを変えられたら、となりのコマが映りそう。", "If the mirror could turn, it might show the next panel.", "mirror")],
            [Page("プラスドライバーを選んで、鏡の下のネジをタップしよう。", "Select the cross-head screwdriver and tap the screw under the mirror.", "mirror")]),
        new("OpenSafe", ["FirstSwichOnTV", "RotateMirror", "!UnlockSafeBox"],
            [Page("鏡をテレビに向けよう。鏡の中では左右が逆。点の数が順番だよ。",
                "Turn the mirror to the TV. A mirror swaps left and right; the dots give the order.", "reflection")],
            [Page("番号は3・7・9・4。矢印で数字を上の印に合わせ、そのたびにまん中のボタンを押そう。",
                "The code is 3, 7, 9, 4. Bring each digit to the mark with the arrows, and press the middle button after each.", "code")]),
        new("MendRoad", ["UnlockSafeBox", "!AttachRoad"],
            [Page("金庫の中身が、ぴったりはまる場所があるよ。", "What's in the safe is just the right shape for somewhere.", "road")],
            [Page("金庫から道路のパーツを取り、それを選んで道のすきまをタップしよう。", "Take the piece of road from the safe, select it, and tap the gap in the road.", "road")]),
        new("DriveCar", ["AttachRoad", "GetCarController", "!GetBBBottle"],
            [Page("車なら、トンネルの中のびんを押し出せそう。", "The car could push that bottle out of the tunnel.", "car")],
            [
                Page("車をタップして取り、調べて電池を入れよう。", "Tap the car to take it, look at it, and put the battery in.", "car-battery"),
                Page("車を旗の下に置き、コントローラーを選んで車をタップ。出てきたびんを取ろう。",
                    "Put the car back by the flag, select the controller and tap the car. Take the bottle it pushes out.", "drive"),
            ]),
        new("LoadGun", ["GetBBBottle", "!AttachGunBB"],
            [Page("この弾を使うおもちゃが、ベッドの上にあったね。", "The toy for these pellets was lying on the bed.", "gun")],
            [Page("まくらのコマで光線銃を取ろう。銃を調べ、弾を選んで銃をタップ。",
                "Take the toy gun from the pillow's panel. Look at it, select the pellets, and tap the gun.", "gun")]),
        new("BurstBalloon", ["AttachGunBB", "!GetKey2"],
            [Page("手はとどかなくても、弾ならとどく。", "Your arm won't reach the balloon, but a pellet will.", "balloon")],
            [Page("光線銃を選んで風船をタップし、落ちたカギを取ろう。", "Select the toy gun, tap the balloon, and pick up the key that falls.", "balloon")]),
        new("TakePage5", [OnPage, "GetKey2"],
            [Page("カギと同じ星のマークは、どこにあった？", "Where else have you seen the star on that key?", "toy-box")],
            [Page("風船の下のおもちゃ箱を取って調べよう。星のカギを選んで箱をタップし、ページを取ろう。",
                "Take the toy box from under the balloon and look at it. Select the star key, tap the box, and take the page.", "toy-box")]),
    ];

    private static HintPage Page(string japanese, string english, string answer) =>
        new(new(japanese, english), Art.Get($"comic/page4/answers#{answer}"));

    private static StoryHint Lit(string id, FlagEqualListGroup when) => new(
        id,
        when,
        [Page3Hints.Page("明るくなった戸だなの奥に、何か残っていない？", "Is anything left in the corner you lit up?", "dark")],
        [Page3Hints.Page("3ページ目の戸だなの左下から、リモコンとコントローラーを取ろう。",
            "Take the remote and the controller from behind the cupboard's left door on page 3.", "lit")]);
}
