/*
 * Lists the hints for page 3, each with the flags under which it applies, its pages of gentle
 * nudges and then its pages with the answer. The flags form a chain: most hints begin with the
 * flag that ends the one before, so a step that is done hands over to the next. One branch runs
 * from the cupboard knob to the shaded sheet and another fits the doll's head; PoseDoll needs
 * both, and the robot's box and page 4 follow. The flags are those the page's panels write and
 * test.
 */
using Brimwick.Content.Shell;
using EG;
using static Brimwick.Content.Comic.HintPages;

namespace Brimwick.Content.Comic;

/// <summary>
/// Whoever adds, drops or reorders a puzzle step must change the chain here too. If a flag is
/// renamed in a panel alone, the hint that should end with it stays, and the one that should begin
/// with it never comes up.
/// </summary>
internal static class Page3Hints
{
    /// <summary>
    /// The part after the # names one picture within the sheet: Answers + "rope" gives
    /// "comic/page3/answers#rope". Other pages point into the panels' own sheets in the same way,
    /// such as cupboard#left-shut, the sprite the cupboard draws, so renaming a sprite there
    /// affects the hint as well.
    /// </summary>
    private const string Answers = "comic/page3/answers#";
    /// <summary>
    /// Holds while UnlockedPage equals 3. It starts the steps that have no earlier step on this
    /// page to wait for, and the tuple is converted to the flag group on each use.
    /// </summary>
    private static FlagEqualGroup OnPage => ("UnlockedPage", "3");

    /// <summary>
    /// A leading ! asks for a flag that is not yet set. With the knob fitted and the scissors not
    /// taken, FitCupboardKnob has ended, TakeScissors applies, and CutRope still waits for
    /// GetScissors. Several hints can apply at once: at the start of the page both FitCupboardKnob
    /// and FitHead do. TakePage4 is the one without a negated flag, so nothing in its own
    /// conditions ends it once GetDriverPlus is set.
    /// </summary>
    public static StoryHint[] All() =>
    [
        new("FitCupboardKnob", [OnPage, "!AttachCupboardDoorKnob"],
            [Page("戸だなの左のとびらには、つまみがない。どこかに転がっていないかな？",
                "The cupboard's left door has\nlost its knob. Is it lying\nabout somewhere?", "comic/page3/cupboard#left-shut")],
            [
                Page("CDプレーヤーの上のたなから、赤いつまみを取ろう。", "Take the red knob from the shelf above the CD player.", Answers + "knob-shelf"),
                Page("つまみを選んで、戸だなの\n左のとびらをタップしよう。", "Select the knob and tap the cupboard's left door.", Answers + "knob"),
            ]),
        new("TakeScissors", ["AttachCupboardDoorKnob", "!GetScissors"],
            [Page("つまみが付いたら、もう開けられるはず。", "Now that it has a knob, that door should open.", "items/cupboard-door-knob#item")],
            [Page("戸だなの左のとびらを開けて、ハサミと懐中電灯を取ろう。",
                "Open the cupboard's\nleft door and take the\nscissors and the flashlight.", Answers + "scissors")]),
        new("CutRope", ["GetScissors", "!UntieRope"],
            [Page("ほどけない結び目は、切ってしまおう。", "A knot that won't come undone can always be cut.", "items/scissors#item")],
            [Page("ハサミを選んで、\nCDプレーヤーのコードを\nしばっているひもを\nタップしよう。",
                "Select the scissors and\ntap the rope around\nthe CD player's cord.", Answers + "rope")]),
        new("PlugIn", ["UntieRope", "!InsertPlugInOutlet"],
            [Page("ここはマンガの中。コードは、コマのわくだってこえられるよ。",
                "This is a comic: a cord can run right out of its panel.", "comic/page3/outlet#backdrop")],
            [Page("プラグをタップすると、\n右のコマへ進むよ。\n追いかけてタップし、\n右はしのコンセントにさしこもう。",
                "Tap the plug and it moves one\npanel to the right. Follow it\nand keep tapping until it's\nin the outlet.", Answers + "plug")]),
        new("TakeGear", ["InsertPlugInOutlet", "!GetGear"],
            [Page("CDプレーヤーに電気が来た。中に入っているのは、本当にCDかな？",
                "The CD player has power. Is that really a CD inside?", "comic/page3/cd-player#backdrop")],
            [Page("まん中の黄色いボタンでトレイを開けて、歯車を取ろう。", "Press the yellow button to open the tray, and take the gear.", Answers + "tray")]),
        new("FitGear", ["GetGear", "!AttachGear"],
            [Page("ハンドルの回らない\n道具があったね。\nうしろ側は見てみた？",
                "Something has a handle that won't turn. Have you seen it from behind?", "items/gear#item")],
            [Page("矢印でえんぴつけずりをうしろ向きにして、ふたを開け、歯車をはめよう。",
                "Turn the sharpener round with the arrow, open its hatch, and fit the gear.", Answers + "gear")]),
        new("Sharpen", ["AttachGear", "!GetPencil2"],
            [Page("えんぴつけずりが直った。けずるものは、すぐそばにあるよ。",
                "The sharpener is mended, and there's a job for it close by.", "items/pencil-blunt#item")],
            [Page("ペン立てのえんぴつを正面の穴にさして、ハンドルをタップ。けずれたら、えんぴつを取ろう。",
                "Put the pencil from the cup into\nthe hole at the front and tap\nthe handle. Then take\nthe pencil back.", Answers + "sharpen")]),
        new("ShadeSheet", ["GetPencil2", "!DrawScribble"],
            [Page("紙のへこみは、上からこすると浮かび上がるよ。", "Dents in paper show up when you shade over them.", "items/pencil#item")],
            [Page("えんぴつを選んで、人形のとなりの白い紙をタップしよう。", "Select the pencil and tap the white sheet beside the doll.", Answers + "sheet")]),
        new("FitHead", [OnPage, "!AttachDrawingDollHead"],
            [Page("人形の頭はどこだろう。ボールにまぎれているかも。",
                "Where has the doll's head rolled to? It could pass for a ball.", "items/drawing-doll-head#item")],
            [
                Page("右下のコマのかごから、人形の頭を取ろう。", "Take the head from the basket in the bottom right panel.", Answers + "head-basket"),
                Page("頭を選んで、人形をタップしよう。", "Select the head\nand tap the doll.", Answers + "head"),
            ]),
        new("PoseDoll", ["DrawScribble", "AttachDrawingDollHead", "!BuildDrawingDoll"],
            [Page("人形の手足は、タップすると動くよ。絵と同じポーズにしてみよう。",
                "The doll's limbs move\nwhen you tap them.\nCan it copy the drawing?", "comic/page3/doll#shading")],
            [Page("うでと足の8か所をタップして、この形にしよう。肩と太ももを先に決めるとかんたんだよ。",
                "Tap the eight parts of its\narms and legs until it looks\nlike this. Start with the\nupper arms and thighs.", Answers + "pose")]),
        new("OpenRobotBox", ["BuildDrawingDoll", "!GetDriverPlus"],
            [Page("人形が落としたカギ、だれかの顔に似ていない？", "The key that the doll dropped has a familiar face.", "items/drawing-doll-key#item")],
            [Page("人形の足元のカギを拾って、ロボットの胸を開けよう。中のドライバーを取ってね。",
                "Pick up the key at the doll's feet, use it on the robot's chest, and take the screwdriver.", Answers + "robot")]),
        new("TakePage4", [OnPage, "GetDriverPlus"],
            [Page("ネジどめされた板のすき間から、紙のはしがのぞいているよ。",
                "A corner of paper is peeping out from behind a screwed-on plate.", "comic/page3/cupboard#plate")],
            [Page("ドライバーで、戸だなの\n下のネジを2本ともはずして、\n中のページを取ろう。",
                "Take both screws out of the plate at the foot of the cupboard, and pick up the page behind it.", Answers + "plate")]),
    ];
}
