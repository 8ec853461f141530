/*
 * Builds the TV panel and the mirror panel, which are joined by one flag. Tv writes FirstSwichOnTV
 * when a remote with a battery is used on the set, and Mirror reads it for the beam and the
 * digits. RotateMirror, set by taking out the screw, matters to Mirror alone and brings in the
 * turning buttons.
 */
using DT;
using MY;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>The top row: a TV that faces away from the reader, and the mirror that it shines on.</summary>
internal static class TvPanels
{
    public static ComicPanel Tv(ComicStage stage)
    {
        var art = Sheet.Page("page4/tv");
        var zap = SoundWords.At(art.Point(440, 80), 150, new Words("パッ", "ZAP!"));
        var meow = SoundWords.At(art.Point(460, 270), 120, new("ニャー", "MEOW"), new("ゴロゴロ", "PURR"));
        var off = Captions.At(art.Point(280, 360), 480, new(
            "スイッチがない。\n電池の入ったリモコンがいる。", "It has no switch. It needs\na remote with a battery in it."));
        var facesAway = Captions.At(art.Point(280, 360), 480, new(
            "何か映っているけれど、\nここからは見えない。", "Something's on,\nbut it can't be seen from here."));

        // The remote is put down, so what the touch hands over is its battery.
        var switchOn = Pickup("Battery", "FirstSwichOnTV", art.Area(146, 120, 270, 190))
            .RefusedWhen("!AttachBatteryTVRemote").Needs(Use.Up("TVRemote")).OnRefusal(off)
            .Writes("!AttachBatteryTVRemote").Triggers(zap).Calls(((AudioID)Sounds.TVOn).Play, stage.RefreshPage);

        // The pickup and the Programme button cover the same area: the first answers until
        // FirstSwichOnTV is set, the second from then on.
        return new("Tv", [(32, 32), (540, 32), (508, 410), (32, 430)], new SceneObject("Tv").With(
            art.Layer("backdrop"),
            Button("Cat", Sounds.Squeak, art.Area(424, 304, 70, 104)).Triggers(meow),
            switchOn,
            ShownWhen(
                ["FirstSwichOnTV"],
                art.Layer("glow"),
                art.Layer("remote"),
                Button("Programme", Sounds.TouchPlastic, art.Area(146, 120, 270, 190)).Triggers(facesAway)),
            zap, meow, off, facesAway));
    }

    public static ComicPanel Mirror()
    {
        var art = Sheet.Page("page4/mirror");
        var (left, right) = (art.Thing("turn-left"), art.Thing("turn-right"));
        // The digits need both the TV on and the dial at this stop, the last of three.
        var facingTv = new SceneObject("FacingTv").With(art.Layer("left"), ShownWhen(["FirstSwichOnTV"], art.Layer("digits")));
        // The reflections do not wait for the screw, but the left and right buttons show only once
        // RotateMirror is set. The left one steps forward; the right one is given a touch button
        // here and set as the way back. With repeat off, neither goes past an end.
        var mirror = Dial("PagerMirror", left, [art.Layer("right"), art.Layer("front"), facingTv], Sounds.Crank)
            .Set<Pager>(pager => pager.repeat = false)
            .Set<DefaultPagerUI>(faces => faces.backBtn = new(BaseTouchAction.Touch, right.Add(new ETButton())))
            .With(ShownWhen(["RotateMirror"], left, right));
        var stiff = Captions.At(art.Point(770, 360), 420, new("ネジでとまっていて、回らない。", "It would turn, but for that screw."));
        // Carries the refresh that brings in the turning buttons after the screw has written
        // RotateMirror.
        var loosening = Movie("Loosening", Motion.Wait(0.7f), Sound(Sounds.Appear)).Refreshes();

        return new("Mirror", [(564, 32), (992, 32), (992, 390), (532, 409)], new SceneObject("Mirror").With(
            art.Layer("backdrop"),
            ShownWhen(["FirstSwichOnTV"], art.Layer("beam")),
            mirror,
            HiddenWhen(["RotateMirror"], Button("Glass", Sounds.TouchGlass, art.Area(626, 62, 288, 204)).Triggers(stiff)),
            Screw("AttachScrewMirror", Use.PutBack("DriverPlus"), art.Thing("screw")).Writes("RotateMirror").Plays(loosening),
            loosening, stiff));
    }
}
