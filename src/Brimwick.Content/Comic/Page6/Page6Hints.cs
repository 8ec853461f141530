/*
 * Offers the player two steps of help for each puzzle of page 6: a nudge first, then the action to
 * take. An entry's flag list says when it applies: a bare name asks for a set flag, and a "!" for
 * one still unset. Most entries open on the flag that ended an earlier one, so the lists form
 * chains. Key, handle, blade, joined tool, plate and lever lead to EraseInk, where the photo and
 * the strip become open together. Those two branches meet again in ShelveBook, which needs both
 * TurnTreeHouse and GetComicBook, and then DrawDoor and Leave follow.
 */
using Brimwick.Content.Shell;
using EG;
using static Brimwick.Content.Comic.HintPages;

namespace Brimwick.Content.Comic;

/// <summary>
/// The texts repeat facts that the panels hold in code, and nothing ties the two together. The dial
/// numbers 6, 3 and 9 must agree with the unlocker in PhotoStandPanel, and the strip's first and
/// last pictures, 3 and 9, with StripPanel's StoryOrder. Change the puzzle and its hint in one go,
/// in both languages, or the help will send the player to a wrong answer.
/// </summary>
internal static class Page6Hints
{
    /// <summary>
    /// Ends in "#" because a view's name is added straight after it: Views + "bed" gives
    /// "comic/page6/hint-views#bed".
    /// </summary>
    private const string Views = "comic/page6/hint-views#";
    /// <summary>
    /// Pairs a flag with the value it must have, where the bare names ask only whether a flag is
    /// set. It opens the three entries that wait for no earlier step of this page: TakeKey3,
    /// LightBedGap and UncoverDials.
    /// </summary>
    private static FlagEqualGroup OnPage => ("UnlockedPage", "6");

    /// <summary>
    /// Several entries can apply at once, so a new one needs a closing "!" flag, or it stays open
    /// after its puzzle is solved; Leave alone has no end. UncoverDials closes the other way round:
    /// AttachPhotoStandScrew is set while the screw is still in, and clear once it is out. The same
    /// flag with a "!" opens TakePhoto, so those two never apply together.
    /// </summary>
    public static StoryHint[] All() =>
    [
        new("TakeKey3", [OnPage, "!GetKey3"],
            [Page("6ページ目のクマが、何かぶら下げているよ。", "The teddy on page 6 has\nsomething dangling\nfrom its foot.", Views + "bed")],
            [Page("二段ベッドのコマで、クマの足元のカギをタップしよう。", "In the bunk bed's panel, tap the key that hangs below the teddy.", Views + "key")]),
        new("OpenRightDoor", ["GetKey3", "!GetDriverMinus"],
            [Page("クローバーのカギ穴を、これまでのページで見なかった？", "Wasn't there a clover keyhole\na few pages back?", "items/key3#item")],
            [Page("クローバーのカギを選んで、3ページ目の戸だなの右のとびらをタップ。中の持ち手を取ろう。",
                "Select the clover key, tap\nthe cupboard's right door\non page 3, and take the handle.", "comic/page3/answers#right-door")]),
        new("LightBedGap", [OnPage, "!FirstFlashBedBack"],
            [Page("ベッドの下は真っ暗。明かりがほしいね。", "It's pitch dark under the bed. You could do with a light.", Views + "dark")],
            [
                Page("懐中電灯を調べて、電池を入れよう。ロボットに入れた電池は、タップすれば取り出せるよ。",
                    "Look at the flashlight and put a battery in. If the robot still has the batteries, tap them to take them back.", "comic/page4/answers#flash-light"),
                Page("懐中電灯を選んで、ベッドの下をタップしよう。", "Select the flashlight and tap the gap under the bed.", Views + "light"),
            ]),
        new("FetchBlade", ["FirstFlashBedBack", "!GetDriverMinusBlade"],
            [Page("手がとどかないなら、小さな乗り物に取ってきてもらおう。", "If your arm won't reach, send in something on wheels.", Views + "lit")],
            [
                Page("車を調べて、もう1本の電池を入れよう。車が道路にあるなら、4ページ目で拾ってこよう。",
                    "Look at the car and put the\nother battery in. If the car\nis still on its road, fetch it\nfrom page 4.", "comic/page4/answers#car-battery"),
                Page("車を選んでベッドの下をタップ。押し出された部品を拾おう。",
                    "Select the car and tap the gap under the bed, then pick up what it pushes out.", Views + "drive"),
            ]),
        new("JoinScrewdriver", ["GetDriverMinus", "GetDriverMinusBlade", "!AttachDriverMinusBlade"],
            [Page("持ち手だけでは、ネジは回せないね。", "A handle alone won't\nturn any screws.", "items/driver-minus#item")],
            [Page("組み立てドライバーを調べて、ドライバーの先を選び、持ち手をタップしよう。",
                "Look at the two-piece screwdriver, select the flat blade, and tap the handle.", "items/driver-minus")]),
        new("RemovePlate", ["AttachDriverMinusBlade", "!RemovePlate"],
            [Page("マイナスのネジを、どこかで見かけなかった？", "Where have you seen screws with a single slot?", "comic/page6/lever#screw-1")],
            [Page("組み立てドライバーを選んで、6ページ目の右上にある板のネジを4本ともはずそう。",
                "Select the two-piece screwdriver and take all four screws out of the plate at the top right of page 6.", Views + "plate")]),
        new("ErasePaint", ["RemovePlate", "!EraseInk"],
            [Page("絵の具のパイプは、みんな\nこのレバーにつながっている。\nレバーの横の絵には、\nインクのしみもあるね。",
                "All the paint pipes run to that lever, and the picture beside it shows an ink blot too.", Views + "lever")],
            [Page("レバーをタップして\nページの色を消そう。\nインクのしみも消えるよ。",
                "Tap the lever to wipe the\npaint off the page.\nThe ink blot goes with it.", Views + "pull")]),
        new("UncoverDials", [OnPage, "AttachPhotoStandScrew"],
            [Page("写真立てのカバーは、プラスのネジでとまっている。", "A cross-head screw holds the photo stand's cover.", "comic/page6/photo-stand#screw")],
            [Page("プラスドライバーを選んで、\n6ページ目の左下にある\n写真立てのネジをタップしよう。",
                "Select the cross-head screwdriver and tap the screw on the photo stand at the bottom left of page 6.", Views + "cover")]),
        new("TakePhoto", ["EraseInk", "!AttachPhotoStandScrew", "!GetPhoto"],
            [Page("ダイヤルの上には、\n星・ハート・雲の印。\n色を消したページで、\n同じ形をさがしてみよう。",
                "A star, a heart and a cloud mark the dials. Look for the same shapes while the paint is off.", "comic/page6/photo-stand#backdrop")],
            [Page("星は6、ハートは3、雲は9。ダイヤルを合わせて、写真を取ろう。",
                "The star is 6, the heart 3 and the cloud 9. Set the dials and take the photo.", "comic/page6/answers#dials")]),
        new("SortStrip", ["EraseInk", "!GetComicBook"],
            [
                Page("10枚の絵は、どんぐりから始まるひとつのお話。2枚を続けてタップすると入れかわるよ。",
                    "The ten pictures tell one story, and it starts with an acorn. Tap two pictures to swap them.", "comic/page6/strip-pictures#picture-3"),
                Page("色をもどすと赤い糸が見える。糸は次の絵へとつながり、ハートで終わるよ。",
                    "With the paint on, a red thread runs from each picture to the next, and ends in a heart.", "comic/page6/strip-pictures#picture-9"),
            ],
            [Page("この順にならべると本になる。タップして手に入れよう。",
                "In this order the pictures\nbecome a book.\nTap it to take it.", "comic/page6/answers#strip")]),
        new("MoveHouse", ["GetPhoto", "!AttachTreeHouseL"],
            [Page("写真の木と今の木、どこがちがう？　小鳥にも見せてあげよう。",
                "What's different about the tree in the photo? The bird might like to see it.", "items/photo#item")],
            [Page("写真を選んで小鳥の家をタップ。次に家を選んで、左の枝をタップしよう。",
                "Select the photo and tap the bird's house. Then select the house and tap the left branch.", Views + "house")]),
        new("ShelveBook", ["TurnTreeHouse", "GetComicBook", "!AttachComic"],
            [Page("木の台に、\n本のマークの穴があらわれたね。", "The slot in the tree's base is marked with a book.", "comic/page6/tree#slot")],
            [Page("小鳥のマンガを選んで、木の台の穴をタップしよう。", "Select the bird's comic and tap the slot under the tree.", Views + "shelve")]),
        new("DrawDoor", ["AttachComic", "!DrawExitDoor"],
            [Page("だれも出口を\n描いてくれなかった。\nそれなら、自分で。", "Nobody drew a way out. So who is going to?", "comic/page6/door#backdrop")],
            [Page("レバーを上げて色をもどしたら、えんぴつを選んで最後のコマをタップしよう。",
                "With the lever up and the paint on, select the pencil and tap the empty panel.", Views + "draw")]),
        new("Leave", ["DrawExitDoor"],
            [Page("マンガの中では、描いたものは本物になる。", "In a comic, whatever\nis drawn is real.", "comic/page6/door#door")],
            [Page("ドアをタップして開け、もう一度タップして外へ出よう！", "Tap the door to open it, and once more to step through!", "comic/page6/door#door-open")]),
    ];
}
