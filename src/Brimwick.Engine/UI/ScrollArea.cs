namespace Brimwick.Engine;

/// <summary>Slides a longer child along its rectangle by drag or wheel, and eases it back when it lies beyond its ends.</summary>
public sealed class ScrollArea : Component, IDragHandler, IStepped
{
    private const float WheelStep = 120;
    private const float SpringRate = 10;
    private const float SettleDelay = 0.12f;

    private float _lastOffset;
    private float _stillSeconds;
    private PropertyTween? _slide;

    public required SceneObject Content { get; init; }

    public bool Vertical { get; init; }

    /// <summary>The distance between the places where the content comes to rest; at 0 it rests anywhere.</summary>
    public float Pitch { get; init; }

    private float Reach => MathF.Max(0, Vector2.Dot(Content.Size - Owner.Size, Axis) / 2);

    private Vector2 Axis => Vertical ? Vector2.UnitY : Vector2.UnitX;

    private float Offset
    {
        get => Vector2.Dot(Content.LocalPosition.AsVector2(), Axis);
        set => Content.LocalPosition = new Vector3(Axis * value, 0);
    }

    /// <summary>Whether more of the content would come into view if it slid along the axis, or with a negative sign against it.</summary>
    public bool CanSlide(int sign) => (Clamp(Offset + sign) - Offset) * sign > 0.5f;

    /// <summary>Whether the content lies where it comes to rest.</summary>
    public bool IsOnStop => Offset == NearestStop(Offset);

    /// <summary>Whether the last tween made by <see cref="Slide"/> is still running.</summary>
    public bool IsSliding => _slide is { IsRunning: true };

    /// <summary>A tween that slides the content along the axis, as far as it will go.</summary>
    public PropertyTween Slide(float distance, float seconds) => _slide =
        Content.TweenPosition(new Vector3(Axis * NearestStop(Offset + distance), 0), seconds, Ease.OutCubic);

    public void OnDrag(Vector2 position, Vector2 delta) => Offset = Clamp(Offset + Vector2.Dot(delta, Axis));

    public void OnWheel(float notches) => Offset = Clamp(Offset + notches * (Vertical ? -WheelStep : WheelStep));

    public void Step(float deltaTime)
    {
        // Settling waits until nothing else moves the content, so that it fights neither a hand nor a tween.
        _stillSeconds = Offset == _lastOffset && !Run.Current.Pointer.IsDragging ? _stillSeconds + deltaTime : 0;
        float rest = _stillSeconds >= SettleDelay ? NearestStop(Offset) : Clamp(Offset);
        if (rest != Offset)
        {
            Offset = MathF.Abs(rest - Offset) < 0.5f ? rest : float.Lerp(rest, Offset, MathF.Exp(-SpringRate * deltaTime));
        }

        _lastOffset = Offset;
    }

    private float Clamp(float offset) => Math.Clamp(offset, -Reach, Reach);

    /// <summary>Content that grows by one pitch is left midway between two stops, and takes the one nearer its far end.</summary>
    private float NearestStop(float offset)
    {
        if (Pitch <= 0)
        {
            return Clamp(offset);
        }

        float farEnd = Vertical ? Reach : -Reach;
        float stops = MathF.Ceiling(MathF.Abs(Clamp(offset) - farEnd) / Pitch - 0.5f);
        return Clamp(farEnd + stops * (Vertical ? -Pitch : Pitch));
    }
}
