namespace DT;

// How scenes write steps: Motion.MoveBy(drawer, 0, -80, .3f).Ease(Ease.OutBack). Steps made here are local, linear and
// appended. A null target stands for the object of the movie that plays the list, where that movie fills targets in.
public sealed partial class Motion
{
    public static Motion MoveTo(SceneObject? target, float x, float y, float seconds) => MoveTo(target, new Vector3(x, y, 0), seconds);

    public static Motion MoveTo(SceneObject? target, Vector3 position, float seconds) =>
        Make(MotionType.Move, target, position, seconds, relative: false);

    public static Motion MoveBy(SceneObject? target, float x, float y, float seconds) => MoveBy(target, new Vector3(x, y, 0), seconds);

    public static Motion MoveBy(SceneObject? target, Vector3 offset, float seconds) =>
        Make(MotionType.Move, target, offset, seconds, relative: true);

    /// <summary>Turns a flat object; positive is anticlockwise.</summary>
    public static Motion RotateTo(SceneObject? target, float degrees, float seconds) =>
        RotateTo(target, new Vector3(0, 0, degrees), seconds);

    public static Motion RotateTo(SceneObject? target, Vector3 degrees, float seconds) =>
        Make(MotionType.Rotate, target, degrees, seconds, relative: false);

    /// <inheritdoc cref="RotateTo(SceneObject?, float, float)"/>
    public static Motion RotateBy(SceneObject? target, float degrees, float seconds) =>
        RotateBy(target, new Vector3(0, 0, degrees), seconds);

    public static Motion RotateBy(SceneObject? target, Vector3 degrees, float seconds) =>
        Make(MotionType.Rotate, target, degrees, seconds, relative: true);

    public static Motion ScaleTo(SceneObject? target, float scale, float seconds) => ScaleTo(target, new Vector3(scale), seconds);

    public static Motion ScaleTo(SceneObject? target, float x, float y, float seconds) => ScaleTo(target, new Vector3(x, y, 1), seconds);

    public static Motion ScaleTo(SceneObject? target, Vector3 scale, float seconds) =>
        Make(MotionType.Scale, target, scale, seconds, relative: false);

    /// <summary>Fades the target's canvas group. A list that is also applied at once needs the group to be there.</summary>
    public static Motion FadeTo(SceneObject? target, float alpha, float seconds) =>
        Make(MotionType.Fade, target, default, seconds, relative: false).With(step => step.zeroOne = alpha);

    public static Motion FadeMaterialTo(SceneObject? target, float alpha, float seconds) =>
        FadeTo(target, alpha, seconds).With(step => step.fadeType = FadeType.Material);

    public static Motion Wait(float seconds) => new() { motionType = MotionType.Interval, duration = seconds };

    /// <summary>Runs calls on the way. They are passed over when the list is ended at once.</summary>
    public static Motion Call(params Action[] calls) => new() { motionType = MotionType.Callback, callback = [.. calls] };

    public Motion Ease(Ease curve) => With(step => step.easing = curve);

    /// <summary>Begins together with the previous step.</summary>
    public Motion Joined() => With(step => step.SetJoin());

    public Motion After(float seconds) => With(step => step.delay = seconds);

    /// <summary>Runs the other way: from the given value to the current one.</summary>
    public Motion From() => With(step => step.SetFrom());

    public Motion InWorld() => With(step => step.SetGlobal());

    public Motion Turning(RotateType way) => With(step => step.rotateType = way);

    public Motion Repeat(int times = Tween.Endless, LoopType type = LoopType.Restart) =>
        With(step => (step.loopState, step.loop, step.loopType) = (LoopState.UseLoop, times, type));

    private static Motion Make(MotionType kind, SceneObject? target, Vector3 value, float seconds, bool relative) =>
        new(target) { motionType = kind, xyz = value, duration = seconds, isRelative = relative, isGlobal = false };

    private Motion With(Action<Motion> change)
    {
        change(this);
        return this;
    }
}
