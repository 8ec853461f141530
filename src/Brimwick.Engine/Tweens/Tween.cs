namespace Brimwick.Engine;

/// <summary>
/// A change spread over time. A tween does nothing until it is played or added to a <see cref="Sequence"/>, and it is used
/// once. Its actions may freely end, stop or play any tween, itself included.
/// </summary>
public abstract class Tween
{
    /// <summary>The repetition count of a tween that never ends.</summary>
    public const int Endless = -1;

    /// <summary>A time this close counts as reached, so that rounding in sums of durations never costs a frame.</summary>
    private protected const double Tolerance = 1e-5;

    private protected const double BeforeStart = -1;

    private bool _started;
    private bool _atEnd;
    private bool _over;
    private double _elapsed;

    /// <summary>It has been played and has neither completed nor been stopped.</summary>
    public bool IsRunning => Owner is not null && IsAlive();

    /// <summary>The seconds from its start to the end of its last repetition.</summary>
    public double Length => Duration * Repetitions;

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal Action? StartAction { get; set; }

    internal Action? CompleteAction { get; set; }

    internal SceneObject? Owner { get; set; }

    /// <summary>It is being ended at once: start actions and callback steps are passed over.</summary>
    internal bool IsSkipping { get; private set; }

    internal virtual bool IsFinite => Loops != Endless;

    /// <summary>The seconds of one repetition.</summary>
    private protected abstract double Duration { get; }

    private int Repetitions => Loops == Endless ? int.MaxValue : Loops;

    /// <summary>
    /// Jumps to the end state and runs the completion actions, but neither start actions nor callback steps.
    /// An endless tween just stops where it is.
    /// </summary>
    public void End()
    {
        IsSkipping = true;
        Complete();
    }

    /// <summary>Jumps to the end state and runs every action on the way. An endless tween just stops where it is.</summary>
    public void Complete()
    {
        if (Loops != Endless && IsAlive())
        {
            Seek(Length, this);
        }

        Stop();
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Stop() => _over = true;

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        if (IsAlive() && _elapsed >= Delay - Tolerance)
        {
            Seek(Math.Max(0, _elapsed - Delay), this);
        }
    }

    /// <summary>Whether it may still act; a tween dies with its owner.</summary>
    internal bool IsAlive() => !_over && Owner is not { IsDestroyed: true };

    /// <summary>
    /// Shows the state at <paramref name="time"/> after its start, or the one before its start for a negative time.
    /// Any action may finish <paramref name="root"/>, the outermost tween, and then nothing more may be touched.
    /// </summary>
    internal void Seek(double time, Tween root)
    {
        if (time < 0)
        {
            _started = _atEnd = false;
            Show(0, BeforeStart, root);
            return;
        }

        bool reachesEnd = time >= Length - Tolerance && (Loops != Endless || root != this);
        if (reachesEnd && _atEnd)
        {
            return;
        }

        if (!_started)
        {
            _started = true;
            if (!root.IsSkipping)
            {
                StartAction?.Invoke();
            }

            if (!root.IsAlive())
            {
                return;
            }
        }

        int repetition = reachesEnd ? Repetitions - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        double within = reachesEnd ? Duration : time - repetition * Duration;
        Show(repetition, RunsBackwards(repetition) ? Duration - within : within, root);
        if (!root.IsAlive())
        {
            return;
        }

        _atEnd = reachesEnd;
        if (!reachesEnd)
        {
            return;
        }

        if (root == this)
        {
            Stop();
        }

        CompleteAction?.Invoke();
    }

    /// <summary>Makes the next pass repeat the same change from wherever the target then is.</summary>
    internal virtual void Rebase() => _started = _atEnd = false;

    private protected bool RunsBackwards(int repetition) => LoopType == LoopType.Yoyo && repetition % 2 == 1;

    private protected abstract void Show(int repetition, double time, Tween root);
}
