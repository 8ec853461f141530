using Brimwick.Content.Shell;
using EG;

namespace Brimwick.Content.Comic;

internal static class Page3Hints
{
    private static readonly FlagEqualGroup OnPage = ("UnlockedPage", "3");

    public static StoryHint[] All() =>
    [
        new("FitCupboardKnob", [OnPage, "!AttachCupboardDoorKnob"],
            [Page("戸だなの左の扉には、取っ手がない。どこかに落ちていないかな？", "The cupboard's left door has lost its knob. Where could it be?", "knob")],
            [
                Page("3ページ目の左下、CDプレーヤーの上の棚から取っ手を取ろう。", "Take the knob from the shelf above the CD player, at the bottom left of page 3.", "knob-shelf"),
                Page("取っ手を選んで、戸だなの左の扉をタップしよう。", "Select the knob and tap the cupboard's left door.", "knob"),
            ]),
        .. new[] { "Scissors", "FlashLight" }.Select(Tool),
        new("CutRope", ["GetScissors", "!UntieRope"],
            [Page("CDプレーヤーのコードが、ひもでしばられている。", "The CD player's cord is tied up with rope.", "rope")],
            [Page("はさみを選んで、CDプレーヤーの横の赤いひもをタップしよう。", "Select the scissors and tap the red rope beside the CD player.", "rope")]),
        new("PlugIn", ["UntieRope", "!InsertPlugInOutlet"],
            [Page("コンセントは2コマ先。マンガなら、コマの外へも出られるよ。", "The outlet is two panels away. In a comic, that needn't stop a cord.", "plug")],
            [Page("プラグをタップすると、となりのコマへ進む。下の段の3つのコマで、左から順にタップしよう。",
                "Each tap pulls the plug on. Tap it in each of the three bottom panels, from left to right.", "plug")]),
        new("TakeGear", ["InsertPlugInOutlet", "!GetGear"],
            [Page("CDプレーヤーに電源が入った。中には何が入っているかな？", "The CD player has power now. What's inside it?", "tray")],
            [Page("CDプレーヤーの黄色いボタンでトレイを開けて、歯車を取ろう。", "Open the tray with the CD player's yellow button and take the gear.", "tray")]),
        new("FitGear", ["GetGear", "!AttachGear"],
            [Page("えんぴつけずりの裏側は、もう見た？", "Have you looked at the back of the pencil sharpener?", "sharpen")],
            [Page("矢印でえんぴつけずりを回して、ふたを開けよう。歯車を選んで、すきまをタップ。",
                "Turn the sharpener round with the arrow and open its hatch. Select the gear and tap the gap.", "gear")]),
        new("SharpenPencil", ["AttachGear", "!GetPencil2"],
            [Page("えんぴつけずりが直った。となりのえんぴつは、芯が折れているね。", "The sharpener is mended, and the pencil next to it has no point.", "sharpen")],
            [Page("ペン立てのえんぴつを正面の穴にさして、ハンドルをタップ。けずれたら、えんぴつを取ろう。",
                "Put the pencil from the cup into the hole at the front and tap the handle. Then take the pencil back.", "sharpen")]),
        new("ShadeSheet", ["GetPencil2", "!DrawScribble"],
            [Page("紙のへこみは、上からぬると浮かび上がる。", "Dents in paper show up when you shade over them.", "sheet")],
            [Page("とがったえんぴつを選んで、イーゼルの紙をタップしよう。", "Select the sharp pencil and tap the sheet on the easel.", "sheet")]),
        new("HeadOnDoll", [OnPage, "!AttachDrawingDollHead"],
            [Page("人形の頭は、おもちゃにまぎれているみたい。", "The doll's head has got in among the toys.", "head")],
            [
                Page("3ページ目の右下のかごから、人形の頭を取ろう。", "Take the doll's head from the basket at the bottom right of page 3.", "head-basket"),
                Page("頭を選んで、人形の首の上をタップしよう。", "Select the head and tap above the doll's neck.", "head"),
            ]),
        new("PoseDoll", ["DrawScribble", "AttachDrawingDollHead", "!GetDrawingDollKey"],
            [Page("人形の手足は、タップすると動く。お手本はとなりにあるよ。", "The doll's limbs move when tapped, and its model is right beside it.", "head")],
            [Page("8つの関節をタップして、このポーズにしよう。落ちたカギも忘れずに。", "Tap the eight limbs into this pose, and pick up the key that drops.", "pose")]),
        new("OpenRobot", ["GetDrawingDollKey", "!GetDriverPlus"],
            [Page("カギの顔に、見おぼえはない？", "Haven't you seen the face on that key before?", "robot")],
            [Page("ロボットのカギを選んで胸の箱をタップし、中のドライバーを取ろう。", "Select the robot key, tap the box on the robot's chest, and take the screwdriver.", "robot")]),
        new("TakePage4", [OnPage, "GetDriverPlus"],
            [Page("戸だなの下の板から、紙のはしがのぞいている。", "A corner of paper peeps out from the plate under the cupboard.", "plate")],
            [Page("ドライバーを選んで板のネジを2本ともはずし、ページを取ろう。", "Select the screwdriver, take both screws out of the plate, and take the page.", "plate")]),
    ];

    public static HintPage Page(string japanese, string english, string answer) =>
        new(new(japanese, english), Art.Get($"comic/page3/answers#{answer}"));

    // The flashlight's card waits for the scissors, so that the same card is never on offer twice.
    private static StoryHint Tool(string item) => new(
        $"TakeTools-{item}",
        [item == "Scissors" ? "AttachCupboardDoorKnob" : "GetScissors", $"!Get{item}"],
        [Page("戸だなの左側に、役に立つ道具があるよ。", "There are useful things behind the cupboard's left door.", "knob")],
        [Page("左の扉を開けて、はさみと懐中電灯を取ろう。", "Open the left door and take the scissors and the flashlight.", "scissors")]);
}
