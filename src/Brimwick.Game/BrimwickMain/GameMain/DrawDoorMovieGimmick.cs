/*
 * Reveals the door's picture by sliding its covering bars off in turn, after a reset that lets the
 * movie be replayed.
 */
using EG;

namespace Brimwick.Main;

/// <summary>Draws the exit door, by pulling away the ten bars that cover its picture one after another.</summary>
public sealed class DrawDoorMovieGimmick : BaseSequenceMovieGimmick
{
    private const float Left = -1500;
    private const float Right = 1500;

    private static readonly float[] Exits = [Left, Right, Left, Right, Left, Right, Left, Left, Left, Left];

    public List<SceneObject> maskBars = [];

    public override void PlayMovie(Action onComplete)
    {
        var movie = seq.Play(this).WhenStarted(Cover).WhenDone(onComplete);
        // Bars and exits are paired by position, and each bar starts when the last has left: ten
        // at .12 seconds take 1.2 seconds.
        foreach (var (bar, exit) in maskBars.Zip(Exits))
        {
            movie.Append(bar.TweenX(exit, .12f));
        }
    }

    public override IEnumerable<string> Problems() =>
        [.. base.Problems(), .. Authoring.Unless(maskBars.Count == Exits.Length, "needs ten bars")];

    private void Cover()
    {
        // Only X is reset, so each bar keeps its own row.
        maskBars.ForEach(bar => bar.LocalPosition = bar.LocalPosition with { X = 0 });
        Owner.SetActive(true);
    }
}
