/*
 * Builds the balloon panel, where one shot turns a balloon out of reach into a key to pick up. A
 * touch on the balloon goes through only with AttachGunBB set and the gun in hand; it then writes
 * BreakBalloon and plays the shot. That flag decides what the panel holds: the balloon while it is
 * unset, the scraps and the Key2 pickup once it is set. A refused touch goes to two relays, which
 * choose the caption.
 */
using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A balloon up at the ceiling with a key inside, and the toy box that the key opens.</summary>
internal static class BalloonPanel
{
    private static readonly Sheet Art = ComicPage.Sheet("page4/balloon");

    public static ComicPanel Build()
    {
        var tooHigh = Captions.At(Art.Point(690, 780), 600, new("高くてとどかない。\n何かを当てて割れないかな？", "Too high to reach.\nCould a shot burst it?"));
        var empty = Captions.At(Art.Point(690, 920), 600, new("銃には、弾が入っていない。", "The gun has no pellets."));
        // Answers only when the gun is in hand and AttachGunBB is unset. With no gun in hand this
        // relay stays quiet and the next one shows tooHigh, so a refused touch gets one caption
        // and not two.
        var unloaded = Relay("Unloaded").RefusedWhen("AttachGunBB").Needs(Use.Keep("Gun")).Triggers(empty);

        // With the gun in hand, only what it lacks is said.
        var unarmed = Relay("Unarmed").Needs(Use.Keep("Gun")).OnRefusal(tooHigh);
        var bang = SoundWords.At(Art.Point(872, 560), 200, new Words("パーン！", "BANG!"));
        var (balloon, pellet, burst, key) = (Art.Thing("balloon"), Art.Layer("pellet"), Art.Layer("burst"), Art.Layer("key"));
        // The key is shrunk to nothing and lifted by 640 before the wait, then falls by the same
        // 640, so it lands where its layer is drawn. Change both moves together.
        var shot = Scene(
            "Shot",
            [Art.Layer("gun"), pellet, burst, key],
            Motion.ScaleTo(burst, 0, 0),
            Motion.ScaleTo(key, 0, 0),
            Motion.MoveBy(key, 0, 640, 0),
            Motion.Wait(0.4f),
            Sound(Sounds.Gun),
            Motion.MoveBy(pellet, 0, 190, 0.2f),
            Sound(Sounds.Pop),
            Cue(bang),
            Motion.ScaleTo(pellet, 0, 0),
            Motion.ScaleTo(balloon, 0, 0),
            Motion.ScaleTo(burst, 1, 0.12f).Ease(Ease.OutBack),
            Motion.ScaleTo(key, 1, 0),
            Motion.MoveBy(key, 0, -640, 1.1f).Ease(Ease.OutBounce),
            Motion.FadeTo(burst, 0, 0.5f).Joined(),
            Sound(Sounds.Clink)).Refreshes();

        return new("Balloon", [(744, 424), (992, 414), (992, 1248), (760, 1248)], new SceneObject("Balloon").With(
            Art.Layer("backdrop"),
            Button("Giraffe", Sounds.TouchPaper, Art.Area(896, 794, 80, 260)).Pops(new("ペラッ", "FLAP"), out var flap),
            Pickup("ToyBox", Art.Thing("toy-box")),
            HiddenWhen(
                ["BreakBalloon"],
                Button("Balloon", null, balloon)
                    .RefusedWhen("!AttachGunBB").Needs(Use.PutBack("Gun")).Rattles(balloon, Sounds.Whoosh).OnRefusal(unarmed, unloaded)
                    .Writes("BreakBalloon").Plays(shot)),
            ShownWhen(["BreakBalloon"], Art.Layer("scraps"), Pickup("Key2", Art.Thing("key"))),
            shot, bang, unarmed, unloaded, tooHigh, empty, flap));
    }
}
