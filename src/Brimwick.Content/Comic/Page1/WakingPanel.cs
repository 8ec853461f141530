/*
 * Builds the opening panel, where a touch almost anywhere makes the reader look about and think
 * aloud. It sets no flags, so it can be repeated at will and nothing depends on it.
 */
using DT;
using static Brimwick.Content.Gimmicks;

namespace Brimwick.Content.Comic;

/// <summary>The reader, up to the waist in the comic, wondering where the door went.</summary>
internal static class WakingPanel
{
    private static readonly Sheet Art = ComicPage.Sheet("page1/waking");

    public static ComicPanel Build()
    {
        var head = Art.Pivot(250, 370, Art.Layer("head"));
        // The angles are absolute and the last one is 0, so the head ends upright however often
        // the movie is played.
        var lookAround = Movie(
            "LookAround",
            Motion.RotateTo(head, 12, 0.2f).Ease(Ease.OutBack),
            Motion.RotateTo(head, -12, 0.3f).After(0.2f).Ease(Ease.OutBack),
            Motion.RotateTo(head, 0, 0.2f).After(0.2f));
        var thought = Captions.At(Art.Point(286, 510), 470, new(
            "ドアがない！ ちらばったページを\n集めて、出口をさがそう。", "No door! Find the scattered pages\nand look for a way out."));

        return new("Waking", [(32, 32), (566, 32), (540, 560), (32, 596)], new SceneObject("Waking").With(
            Art.Layer("backdrop"),
            head,
            Button("Reader", Sounds.Squeak, Art.Area(50, 50, 480, 500)).Triggers(thought).Plays(lookAround, pause: false),
            lookAround, thought));
    }
}
