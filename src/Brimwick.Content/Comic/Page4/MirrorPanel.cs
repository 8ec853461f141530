/*
 * Builds the mirror panel, which has two states, told apart by the flag RotateMirror. While it is
 * unset, a touch on the mirror only says that it is stuck; taking out the screw sets it and brings
 * in the dial. FirstSwichOnTV, written by the TV panel, separately adds the beam and the digits,
 * so the digits can be seen only with the TV on and the dial at its last stop.
 */
using DT;
using MY;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>A mirror, screwed fast, that can be turned to the window, the reader or the TV.</summary>
internal static class MirrorPanel
{
    private static readonly Sheet Art = ComicPage.Sheet("page4/mirror");

    public static ComicPanel Build()
    {
        var stuck = Captions.At(Art.Point(770, 366), 340, new("ネジでとめてあって、回らない。", "A screw keeps it from turning."));
        var comb = Captions.At(Art.Point(770, 366), 340, new("くしだ。\nかみをとかす ひまはない。", "A comb. No time\nto do my hair now."));
        var brushes = Captions.At(Art.Point(770, 366), 340, new("歯ブラシだ。\n歯みがきは あとにしよう。", "Toothbrushes.\nTeeth can wait till later."));
        var creak = SoundWords.At(Art.Point(900, 270), 120, new Words("クルッ", "LOOSE!"));
        var loosening = Movie("Loosening", Motion.Wait(0.65f), Cue(creak)).Refreshes();
        // The order here is the order of the dial's stops: right, front, then left. That is why
        // turn-left steps forward and turn-right is the way back.
        SceneObject[] reflections =
        [
            Art.Layer("right"),
            Art.Layer("front"),
            new SceneObject("Screen").With(Art.Layer("left"), ShownWhen(["FirstSwichOnTV"], Art.Layer("digits"))),
        ];
        // With repeat off, the dial stops at either end and does not jump from left straight to
        // right.
        var turning = Dial("PagerMirror", Art.Thing("turn-left"), reflections, Sounds.Slide)
            .WithBack(Art.Thing("turn-right")).Set<Pager>(pager => pager.repeat = false);

        return new("Mirror", [(564, 32), (992, 32), (992, 390), (532, 409)], new SceneObject("Mirror").With(
            Art.Layer("backdrop"),
            Button("Comb", Sounds.TouchPlastic, Art.Area(558, 354, 70, 36)).Triggers(comb),
            Button("Toothbrushes", Sounds.TouchPlastic, Art.Area(922, 246, 52, 108)).Triggers(brushes),
            ShownWhen(["FirstSwichOnTV"], Art.Layer("beam")),
            HiddenWhen(["RotateMirror"], Prop(Art.Thing("front"), Sounds.TouchGlass, 2).Triggers(stuck)),
            ShownWhen(["RotateMirror"], Button("Glass", Sounds.TouchGlass, Art.Area(660, 70, 220, 190)).Pops(new("キラッ", "GLINT"), out var glint), turning),
            Screw("AttachScrewMirror", Use.PutBack("DriverPlus"), Art.Thing("screw")).Writes("RotateMirror").Plays(loosening),
            loosening, creak, stuck, comb, brushes, glint));
    }
}
