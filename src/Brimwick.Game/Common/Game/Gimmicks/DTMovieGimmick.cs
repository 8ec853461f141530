using DT;

namespace Brimwick;

/// <summary>A movie gimmick that plays an authored motion.</summary>
public sealed class DTMovieGimmick : BaseSequenceMovieGimmick
{
    /// <summary>The game starts with the movie skipped to its end.</summary>
    public bool killOnInit;
    public MotionSequenceEdit movie = new("Movie");

    /// <summary>The movie repeats for ever and never completes, so it must not be started with a pause.</summary>
    public bool loop;

    public override void DoInit()
    {
        if (killOnInit)
        {
            SkipKill();
        }
    }

    public override void PlayMovie(Action onComplete)
    {
        var playing = seq.Play(this, movie).WhenDone(onComplete);
        if (loop)
        {
            playing.Repeat();
        }
    }

    /// <summary>Jumps to the end state; a looping movie stays where it is.</summary>
    public void Stop() => seq.End();
}
