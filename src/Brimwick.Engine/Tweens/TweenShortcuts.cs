namespace Brimwick.Engine;

/// <summary>Tweens of the things that movies move. Without an easing they use <see cref="Ease.OutQuad"/>.</summary>
public static class TweenShortcuts
{
    /// <summary>Moves to a local position.</summary>
    public static PropertyTween TweenPosition(this SceneObject target, Vector3 to, float seconds, Ease ease = default) =>
        new(() => target.LocalPosition, value => target.LocalPosition = value, to, seconds, ease);

    /// <summary>Moves by an offset, in the parent's space, from wherever the object is when the tween begins.</summary>
    public static PropertyTween TweenOffset(this SceneObject target, float x, float y, float seconds, Ease ease = default) =>
        target.TweenPosition(new Vector3(x, y, 0), seconds, ease).Relative();

    public static PropertyTween TweenWorldPosition(this SceneObject target, Vector3 to, float seconds, Ease ease = default) =>
        new(() => target.Position, value => target.Position = value, to, seconds, ease);

    /// <summary>Moves to a local x and leaves the other axes alone.</summary>
    public static PropertyTween TweenX(this SceneObject target, float to, float seconds, Ease ease = default) =>
        new(() => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, to, seconds, ease);

    /// <summary>Moves to a local y and leaves the other axes alone.</summary>
    public static PropertyTween TweenY(this SceneObject target, float to, float seconds, Ease ease = default) =>
        new(() => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, to, seconds, ease);

    /// <summary>Turns the local Euler angles.</summary>
    public static PropertyTween TweenRotation(
        this SceneObject target, Vector3 degrees, float seconds, Ease ease = default, RotationMode mode = RotationMode.Full) =>
        Turn(target, () => target.LocalEulerAngles, value => target.LocalEulerAngles = value, degrees, seconds, ease, mode);

    public static PropertyTween TweenWorldRotation(
        this SceneObject target, Vector3 degrees, float seconds, Ease ease = default, RotationMode mode = RotationMode.Full) =>
        Turn(target, () => target.EulerAngles, value => target.EulerAngles = value, degrees, seconds, ease, mode);

    public static PropertyTween TweenScale(this SceneObject target, Vector3 to, float seconds, Ease ease = default) =>
        new(() => target.LocalScale, value => target.LocalScale = value, to, seconds, ease);

    public static PropertyTween TweenScale(this SceneObject target, float to, float seconds, Ease ease = default) =>
        target.TweenScale(new Vector3(to), seconds, ease);

    public static PropertyTween TweenSize(this SceneObject target, Vector2 to, float seconds, Ease ease = default) =>
        new(() => new Vector3(target.Size, 0), value => target.Size = value.AsVector2(), new Vector3(to, 0), seconds, ease);

    public static PropertyTween TweenAlpha(this CanvasGroup group, float to, float seconds, Ease ease = default) =>
        new(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds, ease);

    /// <summary>Fades the object's canvas group, which is added if it has none.</summary>
    public static PropertyTween TweenAlpha(this SceneObject target, float to, float seconds, Ease ease = default) =>
        target.GetOrAdd<CanvasGroup>().TweenAlpha(to, seconds, ease);

    /// <summary>Fades the colour of the renderer's material.</summary>
    public static PropertyTween TweenAlpha(this MeshRenderer renderer, float to, float seconds, Ease ease = default) =>
        new(() => renderer.Color.A, alpha => renderer.Color = renderer.Color.WithAlpha(alpha), to, seconds, ease);

    public static PropertyTween TweenFocalLength(this Camera camera, float to, float seconds, Ease ease = default) =>
        new(() => camera.FocalLength, length => camera.FocalLength = length, to, seconds, ease);

    public static PropertyTween TweenCharacterOffset(this RichLabel label, int index, Vector2 to, float seconds, Ease ease = default) =>
        new(() => new Vector3(label.Characters[index].Offset, 0), value => label.SetCharacterOffset(index, value.AsVector2()),
            new Vector3(to, 0), seconds, ease);

    public static PropertyTween TweenCharacterAlpha(this RichLabel label, int index, float to, float seconds, Ease ease = default) =>
        new(() => label.Characters[index].Alpha, alpha => label.SetCharacterAlpha(index, alpha), to, seconds, ease);

    private static PropertyTween Turn(
        SceneObject target, Func<Vector3> read, Action<Vector3> write, Vector3 degrees, float seconds, Ease ease, RotationMode mode)
    {
        Quaternion origin = default;
        return mode switch
        {
            RotationMode.Full => new PropertyTween(read, write, degrees, seconds, ease),
            RotationMode.Shortest => new ShortestTurnTween(read, write, degrees, seconds, ease),
            _ => new PropertyTween(MarkOrigin, TurnFromOrigin, degrees, seconds, ease),
        };

        // About fixed axes it is the added turn that is eased, from nothing, on top of the rotation found at the start.
        Vector3 MarkOrigin()
        {
            origin = target.Rotation;
            return Vector3.Zero;
        }

        void TurnFromOrigin(Vector3 turn) =>
            target.Rotation = mode == RotationMode.AboutWorldAxes ? Euler.ToRotation(turn) * origin : origin * Euler.ToRotation(turn);
    }
}
