namespace DT;

/// <summary>An authored list of steps, with repetition and events for the whole of it.</summary>
public sealed class MotionSequence(string label = "")
{
    public OnStartState onStartState;
    public OnCompleteState onCompleteState;
    public LoopState loopState;
    public int loop;
    public LoopTypeInitials loopType;
    public string motionLabel = label;
    public EventList OnStartEvent = [];
    public List<Motion> motions = [];
    public EventList OnCompleteEvent = [];

    [Flags]
    public enum OnStartState { None = 0, S = 1 }

    [Flags]
    public enum OnCompleteState { None = 0, C = 1 }

    [Flags]
    public enum LoopState { None = 0, Loop = 1 }

    /// <summary>Restart, yoyo, incremental.</summary>
    public enum LoopTypeInitials { R, Y, I }

    /// <summary>A list to give settings to: <c>movie = MotionSequence.Of(up, down).Repeat(3).WhenDone(lamp.LampOn)</c>.</summary>
    public static MotionSequence Of(params IEnumerable<Motion> steps) => new() { motions = [.. steps] };

    public MotionSequence Repeat(int times = Tween.Endless, LoopTypeInitials type = LoopTypeInitials.R)
    {
        (loopState, loop, loopType) = (LoopState.Loop, times, type);
        return this;
    }

    public MotionSequence WhenStarted(params Action[] calls)
    {
        onStartState = OnStartState.S;
        OnStartEvent.AddRange(calls);
        return this;
    }

    /// <summary>Unlike a callback step, these calls also run when the list is ended at once.</summary>
    public MotionSequence WhenDone(params Action[] calls)
    {
        onCompleteState = OnCompleteState.C;
        OnCompleteEvent.AddRange(calls);
        return this;
    }

    /// <summary>Builds a new sequence, which the caller plays.</summary>
    public Sequence GetSequence()
    {
        var sequence = new Sequence();
        foreach (var motion in motions)
        {
            motion.GetSequence(sequence);
        }

        if (LoopIsOn())
        {
            sequence.Repeat(loop, loopType switch
            {
                LoopTypeInitials.Y => LoopType.Yoyo,
                LoopTypeInitials.I => LoopType.Incremental,
                _ => LoopType.Restart,
            });
        }

        return sequence.WhenStarted(RaiseStart).WhenDone(RaiseComplete);
    }

    /// <summary>Applies every step and runs every event at once, without repetition.</summary>
    public void Simulate()
    {
        RaiseStart();
        motions.ForEach(motion => motion.Simulate());
        RaiseComplete();
    }

    public List<Motion> GetMotions() => motions;

    public int GetMotionLength() => motions.Count;

    public void SetTargets(SceneObject obj) => motions.ForEach(motion => motion.SetTarget(obj));

    /// <summary>Gives the object to every step that has no target.</summary>
    public void SetTargetsToNull(SceneObject obj) => motions.ForEach(motion => motion.SetTargetToNull(obj));

    /// <summary>Removes the last <paramref name="n"/> steps.</summary>
    public void RemoveMotion(int n) => motions.RemoveRange(motions.Count - n, n);

    public void AddEmptyMotion(int n, SceneObject? baseTarget = null) =>
        motions.AddRange(Enumerable.Range(0, n).Select(_ => new Motion(baseTarget)));

    /// <summary>Gives the step added last its starting settings.</summary>
    public void SetDefaultValueMotion() => motions.LastOrDefault()?.SetDefaultValue();

    public void SetMotionLabel(string text) => motionLabel = text;

    public bool LoopIsOn() => loopState == LoopState.Loop;

    public bool LoopIsInfinite() => loop == Tween.Endless;

    public bool OnStartIsOn() => onStartState == OnStartState.S;

    public bool OnCompleteIsOn() => onCompleteState == OnCompleteState.C;

    private void RaiseStart()
    {
        if (OnStartIsOn())
        {
            OnStartEvent.Invoke();
        }
    }

    private void RaiseComplete()
    {
        if (OnCompleteIsOn())
        {
            OnCompleteEvent.Invoke();
        }
    }
}
