namespace Brimwick;

/// <summary>A movie of frames that are shown one after another.</summary>
public abstract class BaseFlipBookGimmick : BaseSequenceMovieGimmick
{
    public float fps;
    public int loops = 1;

    /// <summary>The first frame is already showing, and is left out of every pass.</summary>
    public bool startFrom2;

    protected float FrameSeconds => 1 / fps;

    public override void PlayMovie(Action onComplete)
    {
        var movie = seq.Play(this).WhenDone(onComplete);
        for (int pass = 0; pass < loops; pass++)
        {
            AddPass(movie);
        }
    }

    public override IEnumerable<string> Problems() =>
        fps > 0 ? base.Problems() : [.. base.Problems(), "A flip-book needs a frame rate."];

    protected abstract void AddPass(Sequence movie);
}
