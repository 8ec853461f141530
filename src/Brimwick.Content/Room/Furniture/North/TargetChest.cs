/*
 * Builds the chest on the desk as a chain of three steps. Shooting the target with the loaded toy
 * gun makes it fall and writes FindDrawerDials2, which frees the dials; the right digits set
 * UnlockDrawerDials, which opens the lid over the scissors. One scene animates the shot, and flags
 * then swap the standing target for a fallen one. The three hints follow the same chain.
 */
using DT;
using static Brimwick.Content.Gimmicks;
using static Brimwick.Content.Room.Fittings;
using static Brimwick.Content.Room.Paints;
using static Brimwick.Content.Room.Shapes;

namespace Brimwick.Content.Room;

/// <summary>The chest on the desk. A target stands in front of its dials, and the target's back says where their digits are.</summary>
internal static class TargetChest
{
    public static void Furnish(Bedroom room)
    {
        var spot = room.Place(nameof(TargetChest), Wall.North, Desk.X - 2, z: 16);
        var view = spot.View("Target", at: (0, Desk.Top + 15, 16), span: 84, pitch: 30);

        // The scene topples this same board, and its last pose, 90 degrees forward, matches the
        // FallenTarget that replaces it. The picture on its back is turned about the x axis, so it
        // reads the right way up once the board lies face down.
        var board = Board();
        var pellet = Ball(1.2f, Gold).At(8, 44, 85);
        // The pellet flies to the middle of the target's disc, then bounces off while the board
        // tips back by 6 degrees, before it drops forward.
        var shot = Scene("Shoot", [pellet],
            Sound(Sounds.Gun),
            Motion.MoveTo(pellet, new Vector3(0, 20, 16), 0.3f),
            Sound(Sounds.Knock),
            Cue(room.Word(new("パコーン", "PING!"), 270, 300)),
            Motion.MoveBy(pellet, new Vector3(-50, 30, 20), 0.3f),
            Motion.RotateTo(board, new Vector3(-6, 0, 0), 0.12f).Joined(),
            Motion.RotateTo(board, new Vector3(90, 0, 0), 0.7f).Ease(Ease.OutBounce),
            Sound(Sounds.Sparkle)).Refreshes();

        // The dials count from the left, so they read 5-2-8. The GlowingDigits hint repeats these
        // digits in both languages and must change with them.
        var unlocker = Unlocker("UnlockDrawerDials", [("PagerDrawerDial1", "5"), ("PagerDrawerDial2", "2"), ("PagerDrawerDial3", "8")]);
        // The group's origin lies on the chest's upper back edge, at height 19 and z = -11.5, so
        // the lid swings about that edge.
        var lid = Hinged("OpenDrawerDialsLid", (-95, 0, 0), (Sounds.LidOpen, Sounds.LidClose),
            Group(Box(46, 2.5f, 23, Night).At(0, 1.25f, 11.5f), Box(8, 4, 1, Brass).At(0, 0, 23.3f)).At(0, 19, -11.5f),
            Pickup("Scissors", Tools.Scissors().Scaled(1.2f).Lying(-75), Area(28, 6, 16)).At(-1, 17.6f, 0));
        lid.RefusedWhen("!UnlockDrawerDials").Jiggles();

        // The dials refuse to turn before the target has fallen and again once they are solved.
        // UseGun ends the Target hint, while FindDrawerDials2 swaps the boards, frees the dials
        // and starts the next hint.
        spot.Add(
            view.Entrance(60, 44, 44).At(0, Desk.Top + 22, 8),
            view.Near(
                Shadow(52, 28, corner: 3).At(3, 0, 1),
                Tray(44, 19, 22, Dusk, wall: 1.5f).At(0, 9.5f, 0),
                Box(41, 1, 19, Coral).At(0, 16, 0),
                lid,
                unlocker.Triggers(lid),
                Repeat(3, i => DigitDial($"PagerDrawerDial{i + 1}", 12).At(13 * i - 13, 8.5f, 11)
                    .RefusedWhen("!FindDrawerDials2", "UnlockDrawerDials").Tries(unlocker)),
                HiddenWhen(["FindDrawerDials2"],
                    Button("Target", null, board).RefusedWhen("!AttachGunBB").Needs(Use.Up("Gun")).Jiggles(Sounds.TouchWood)
                        .Writes("UseGun", "FindDrawerDials2").Plays(shot)),
                ShownWhen(["FindDrawerDials2"], Toy("FallenTarget", Sounds.TouchWood, Board().Turned(90, 0, 0))),
                shot).At(0, Desk.Top, 0));

        room.Hint("Target", ["AttachGunBB", "!UseGun"],
            new("弾をこめたら、ねらうものがほしいね。", "A loaded toy gun needs something to aim at."),
            new("おもちゃの銃を選んで、机の上の的をタップしよう。", "Select the toy gun and tap the target on the desk."),
            "room/target#face");
        room.Hint("GlowingDigits", ["FindDrawerDials2", "!UnlockDrawerDials"],
            new("的の裏の絵を見て。マンガの中の、天井からつるしたランプを消したら、どうなるかな？",
                "Look at the target's back. What if the hanging lamp inside the comic were off?"),
            new("床のマンガの6ページ目で\nランプを消すと数字が光るよ。\nもどって、ダイヤルを\n5・2・8 に合わせよう。",
                "Enter the comic on the floor\nand switch off the lamp on\npage 6: digits glow. Come back\nand set the dials to 5-2-8."),
            "room/target#where");
        room.Hint("TakeScissors", ["UnlockDrawerDials", "!GetScissors"],
            new("ダイヤルの箱のフタが開くようになったよ。", "The lid above the dials\nopens now."),
            new("机の上の箱を開けて、ハサミを取ろう。", "Open the chest on the desk and take the scissors."),
            "items/scissors#item");
    }

    /// <summary>Hinged along its lower edge.</summary>
    private static SceneObject Board() => Group(
        Slab(47, 22, 1.6f, Oak).At(0, 11, 0),
        Disc(14, 2.4f, Coral).At(0, 17, 0.8f),
        Decal("room/target#face", 28.6f).At(0, 17, 2.1f),
        Each([-18.6f, 18.6f], x => Decal("room/target#gun", 8.6f).At(x, 6, 0.9f)),
        Decal("room/target#where", 44).Turned(180, 0, 0).At(0, 11, -0.9f)).At(0, 2, 15);
}
