namespace Brimwick.Engine;

/// <summary>Tweens, waits and callbacks on one time line. A sequence is itself a tween, so sequences nest.</summary>
public sealed class Sequence : Tween
{
    /// <summary>The most repetitions one jump plays through; an endless nested sequence has billions.</summary>
    private const int MaxCatchUp = 1000;

    // In order of their start, and of their addition where they start together.
    private readonly List<Step> _steps = [];
    private double _end;
    private double _joinPoint;
    private int _begun;
    private int _currentRepetition;

    internal override bool IsFinite => base.IsFinite && _steps.TrueForAll(step => step.Tween?.IsFinite ?? true);

    private protected override double Duration => _end;

    /// <summary>Adds a step that begins at the current end, plus its own delay.</summary>
    public Sequence Append(Tween tween) => Place(new Step(_end + tween.Delay, tween, null));

    /// <summary>Adds a step that begins where the previous addition began, plus its own delay: joined delays add up.</summary>
    public Sequence Join(Tween tween) => Place(new Step(_joinPoint + tween.Delay, tween, null));

    /// <summary>Adds an empty interval at the end.</summary>
    public Sequence Wait(float seconds)
    {
        _joinPoint = _end;
        _end += seconds;
        return this;
    }

    /// <summary>Adds a callback step at the current end. <see cref="Tween.End"/> passes over it.</summary>
    public Sequence Call(Action callback) => Place(new Step(_end, null, callback));

    internal override void Rebase()
    {
        base.Rebase();
        _currentRepetition = 0;
        RebaseSteps();
    }

    private protected override void Show(int repetition, double time, Tween root)
    {
        if (repetition - _currentRepetition > MaxCatchUp)
        {
            _currentRepetition += (repetition - _currentRepetition - MaxCatchUp) & ~1;
        }

        while (_currentRepetition < repetition)
        {
            MoveTo(RunsBackwards(_currentRepetition) ? BeforeStart : _end, root);
            if (!root.IsAlive())
            {
                return;
            }

            _currentRepetition++;
            if (LoopType == LoopType.Incremental)
            {
                RebaseSteps();
            }
            else if (LoopType == LoopType.Restart)
            {
                MoveTo(BeforeStart, root);
            }
        }

        _currentRepetition = repetition;
        MoveTo(time, root);
    }

    private Sequence Place(Step step)
    {
        _steps.Insert(_steps.FindLastIndex(other => other.Start <= step.Start + Tolerance) + 1, step);
        _joinPoint = step.Start;
        _end = Math.Max(_end, step.Start + (step.Tween?.Length ?? 0));
        return this;
    }

    private void MoveTo(double time, Tween root)
    {
        while (_begun > 0 && _steps[_begun - 1].Start > time + Tolerance)
        {
            _steps[--_begun].Tween?.Seek(BeforeStart, root);
        }

        // Halting at each start lets a step find its target as it is at that very moment, however long the frame.
        while (_begun < _steps.Count && _steps[_begun].Start <= time + Tolerance)
        {
            Step step = _steps[_begun];
            if (!ShowBegunSteps(step.Start, root))
            {
                return;
            }

            _begun++;
            if (!root.IsSkipping)
            {
                step.Callback?.Invoke();
            }
        }

        ShowBegunSteps(time, root);
    }

    private bool ShowBegunSteps(double time, Tween root)
    {
        for (int i = 0; i < _begun && root.IsAlive(); i++)
        {
            // The sum that placed a step's end need not subtract back to its exact length.
            if (_steps[i] is { Tween: { } tween } step)
            {
                tween.Seek(time >= step.Start + tween.Length ? tween.Length : Math.Max(0, time - step.Start), root);
            }
        }

        return root.IsAlive();
    }

    private void RebaseSteps()
    {
        _begun = 0;
        foreach (Step step in _steps)
        {
            step.Tween?.Rebase();
        }
    }

    private readonly record struct Step(double Start, Tween? Tween, Action? Callback);
}
