using EG;

namespace Brimwick;

/// <summary>A movie gimmick whose movie is one sequence. A skip is a real start, so the lock and both actions apply to it.</summary>
public abstract class BaseSequenceMovieGimmick : BaseMovieGimmick
{
    protected readonly TweenSlot seq = new();

    /// <summary>Jumps to the movie's end, passing over its callback steps.</summary>
    public void SkipKill()
    {
        StartPlayMovie(pause: false, hideViewUI: false);
        seq.End();
    }

    /// <summary>Jumps to the movie's end, running its callback steps.</summary>
    public void SkipComplete()
    {
        StartPlayMovie(pause: false, hideViewUI: false);
        seq.Complete();
    }

    protected override void EndRunningMovie() => seq.End();
}
