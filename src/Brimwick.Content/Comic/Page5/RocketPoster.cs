using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A poster held by a pin like a target, too high to reach. Shot down, it bares a nook with a battery.</summary>
internal static class RocketPoster
{
    private static Sheet Art => Page5.Art;

    public static SceneObject Build()
    {
        var (poster, pin, pellet) = (Art.Thing("poster"), Art.Thing("pin"), Art.Layer("pellet"));
        var hit = SoundWords.At(Art.Point(500, 170), 260, new Words("パチーン", "PING!"));
        var shot = Scene(
            "PinIsShot",
            [pellet],
            Motion.MoveBy(pellet, 120, -1100, 0.35f).From(),
            Motion.ScaleTo(pellet, 4, 0.35f).From().Joined(),
            Sound(Sounds.Clink),
            Cue(hit),
            Motion.ScaleTo(pellet, 0, 0),
            Motion.MoveBy(pin, 70, -860, 0.7f).Ease(Ease.InBack),
            Motion.ScaleTo(pin, 0.6f, 0.7f).Joined(),
            Sound(Sounds.Peel)).Refreshes();
        var tooHigh = Captions.At(Art.Point(620, 300), 720, new("まとのようなピンだ。\n高くて手がとどかない。", "A pin like a target,\ntoo high up to reach."));

        // The magazine has nothing more to tell, whether it was picked up or not.
        var target = Button("Pin", Sounds.Gun, poster, pin)
            .Needs(Use.Up("Gun")).Rattles(pin, Sounds.TouchPaper, 3).OnRefusal(tooHigh)
            .Writes("OpenPosterSideWall", "GetMagazine").Discards("Magazine").Plays(shot);

        return new SceneObject("Poster").With(
            HiddenWhen(["OpenPosterSideWall"], target),
            ShownWhen(
                ["OpenPosterSideWall"],
                Prop(Art.Thing("peeled"), Sounds.TouchPaper, 2),
                Pickup("Battery", "GetBattery2", Art.Thing("spare-battery"))),
            shot, hit, tooHigh);
    }
}
