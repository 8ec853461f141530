namespace DT;

/// <summary>One authored step of a motion list: move, turn, scale or fade an object, wait, or call events.</summary>
public sealed partial class Motion(SceneObject? baseTarget = null)
{
    /// <summary>The step begins after everything before it; otherwise together with the previous step.</summary>
    public bool isAppend = true;

    /// <summary>Moves and turns are in world space; otherwise in the parent's.</summary>
    public bool isGlobal = true;

    public MotionType motionType;
    public LoopState loopState;
    public RotateType rotateType;
    public FadeType fadeType;

    /// <summary>The step runs from the given value to the current one.</summary>
    public bool isFrom;

    public Vector3 xyz;
    public float zeroOne;

    /// <summary>The given value is an offset to the current one.</summary>
    public bool isRelative = true;

    public float delay;
    public float duration;
    public int loop;
    public EventList callback = [];
    public SceneObject? target = baseTarget;
    public Ease easing = Brimwick.Engine.Ease.Linear;
    public LoopType loopType;

    private bool setDefaultValue;

    [Flags]
    public enum LoopState { None = 0, UseLoop = 1 }

    private Vector3 LocalValue => (target, motionType) switch
    {
        (not null, MotionType.Move) => target.LocalPosition,
        (not null, MotionType.Rotate) => target.LocalEulerAngles,
        (not null, MotionType.Scale) => target.LocalScale,
        _ => Vector3.Zero,
    };

    public void SetTarget(SceneObject obj) => target = obj;

    /// <summary>Fills in the target if the step has none.</summary>
    public void SetBaseTarget(SceneObject obj) => target ??= obj;

    /// <inheritdoc cref="SetBaseTarget"/>
    public void SetTargetToNull(SceneObject obj) => SetBaseTarget(obj);

    /// <summary>Adds this step to a sequence. A from-step puts its target at the given value now.</summary>
    public Sequence GetSequence(Sequence sequence)
    {
        if (motionType == MotionType.Callback)
        {
            return sequence.Call(callback.Invoke);
        }

        if (motionType == MotionType.Interval)
        {
            return sequence.Wait(delay + duration);
        }

        if (motionType == MotionType.Fade && fadeType == FadeType.CanvasGroup)
        {
            target?.GetOrAdd<CanvasGroup>();
        }

        if (MakeTween(duration, rotateType)?.After(delay) is not { } tween)
        {
            return sequence;
        }

        if (isFrom)
        {
            tween.From();
        }

        if (loopState == LoopState.UseLoop)
        {
            tween.Repeat(loop, loopType);
        }

        return isAppend ? sequence.Append(tween) : sequence.Join(tween);
    }

    /// <summary>Applies the given value at once, whatever the step's direction, timing and repetition.</summary>
    public void Simulate()
    {
        if (motionType == MotionType.Callback)
        {
            callback.Invoke();
        }
        else if (motionType != MotionType.Interval)
        {
            MakeTween(0, RotateType.FastBeyond360)?.End();
        }
    }

    /// <summary>Copies the authored values into another step, which keeps its own target and events.</summary>
    public void SyncData(Motion other)
    {
        (other.motionType, other.rotateType, other.fadeType) = (motionType, rotateType, fadeType);
        (other.isAppend, other.isGlobal, other.isFrom, other.isRelative) = (isAppend, isGlobal, isFrom, isRelative);
        (other.xyz, other.zeroOne, other.delay, other.duration, other.easing) = (xyz, zeroOne, delay, duration, easing);
        (other.loopState, other.loop, other.loopType) = (loopState, loop, loopType);
    }

    /// <summary>Gives a newly authored step its starting settings, once.</summary>
    public void SetDefaultValue()
    {
        if (setDefaultValue)
        {
            return;
        }

        (rotateType, fadeType, loopState) = (RotateType.FastBeyond360, FadeType.CanvasGroup, LoopState.None);
        (isAppend, isGlobal, isFrom, isRelative, easing) = (true, false, false, true, Brimwick.Engine.Ease.Linear);
        setDefaultValue = true;
    }

    public void SetAppend() => isAppend = true;

    public void SetJoin() => isAppend = false;

    public void SetGlobal() => isGlobal = true;

    public void SetLocal() => isGlobal = false;

    public void SetFrom() => isFrom = true;

    public void SetTo() => isFrom = false;

    /// <summary>Changes the kind of step. A wait can neither repeat nor be joined.</summary>
    public void SetMotionType(MotionType kind)
    {
        motionType = kind;
        if (kind == MotionType.Interval)
        {
            (loopState, isAppend) = (LoopState.None, true);
        }
    }

    /// <summary>Takes the value from where the target stands now.</summary>
    public void CopyTargetValue() => xyz = LocalValue;

    /// <summary>Restates the value as an offset, keeping the step's end point.</summary>
    public void SetRelative() => (xyz, isRelative) = (isRelative ? xyz : xyz - LocalValue, true);

    /// <summary>Restates an offset as the value it leads to.</summary>
    public void SetAbsolute() => (xyz, isRelative) = (isRelative ? xyz + LocalValue : xyz, false);

    private PropertyTween? MakeTween(float seconds, RotateType way)
    {
        RotationMode mode = way switch
        {
            RotateType.Fast => RotationMode.Shortest,
            RotateType.WorldAxisAdd => RotationMode.AboutWorldAxes,
            RotateType.LocalAxisAdd => RotationMode.AboutOwnAxes,
            _ => RotationMode.Full,
        };
        PropertyTween? tween = motionType switch
        {
            MotionType.Move when isGlobal => target?.TweenWorldPosition(xyz, seconds, easing),
            MotionType.Move => target?.TweenPosition(xyz, seconds, easing),
            MotionType.Rotate when isGlobal => target?.TweenWorldRotation(xyz, seconds, easing, mode),
            MotionType.Rotate => target?.TweenRotation(xyz, seconds, easing, mode),
            MotionType.Scale => target?.TweenScale(xyz, seconds, easing),
            _ when fadeType == FadeType.Material => target?.Get<MeshRenderer>()?.TweenAlpha(zeroOne, seconds, easing),
            _ => target?.Get<CanvasGroup>()?.TweenAlpha(zeroOne, seconds, easing),
        };
        if (tween is null)
        {
            Log.Error(target is null ? $"A {motionType} step has no target." : $"{target} has no {fadeType} to fade.");
        }

        return tween?.Relative(isRelative);
    }
}
