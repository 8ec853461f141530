using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A key in a balloon under the ceiling, and far below it the toy box that it opens.</summary>
internal static class BalloonPanel
{
    private static readonly Sheet Art = Sheet.Page("page4/balloon");

    /// <param name="captions">Go over the page, as the panel is too narrow for them.</param>
    public static ComicPanel Build(out SceneObject[] captions)
    {
        var (balloon, pellet, burst, key) = (Art.Thing("balloon"), Art.Layer("pellet"), Art.Layer("burst"), Art.Layer("key"));
        var pop = SoundWords.At(Art.Point(872, 720), 200, new Words("パーン！", "POP!"));
        var shot = Scene(
            "Shot",
            [Art.Layer("gun"), pellet, burst.Scaled(0), key.Scaled(0)],
            Motion.Wait(0.4f),
            Sound(Sounds.Gun),
            Motion.MoveBy(pellet, 8, 230, 0.2f),
            Sound(Sounds.Pop),
            Cue(pop),
            Motion.ScaleTo(pellet, 0, 0),
            Motion.ScaleTo(balloon, 0, 0),
            Motion.MoveBy(key, 0, 650, 0),
            Motion.ScaleTo(key, 1, 0),
            Motion.ScaleTo(burst, 1, 0.15f).Ease(Ease.OutBack),
            Motion.ScaleTo(burst, 0, 0.2f).After(0.15f),
            Motion.MoveBy(key, 0, -650, 1).Ease(Ease.OutBounce).Joined(),
            Sound(Sounds.Clink)).Refreshes();
        var tooHigh = Captions.At(Art.Point(740, 830), 500, new("高くて、とどかない。", "Far too high to reach."));
        var empty = Captions.At(Art.Point(740, 950), 500, new("銃には弾が入っていない。", "And the gun isn't loaded."));
        var unloaded = Relay("Unloaded").RefusedWhen("!GetGun", "AttachGunBB").Triggers(empty);
        captions = [tooHigh, empty];

        return new("Balloon", [(744, 424), (992, 414), (992, 1248), (760, 1248)], new SceneObject("Balloon").With(
            Art.Layer("backdrop"),
            Pickup("ToyBox", Art.Thing("toy-box")),
            ShownWhen(["BreakBalloon"], Art.Layer("scraps"), Pickup("Key2", Art.Thing("key"))),
            HiddenWhen(
                ["BreakBalloon"],
                Button("Balloon", null, balloon)
                    .RefusedWhen("!AttachGunBB").Needs(Use.PutBack("Gun")).Rattles(balloon, Sounds.Squeak).OnRefusal(tooHigh, unloaded)
                    .Writes("BreakBalloon").Plays(shot)),
            shot, unloaded, pop));
    }
}
