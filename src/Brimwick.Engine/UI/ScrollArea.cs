namespace Brimwick.Engine;

/// <summary>Slides a longer child along its rectangle by drag or wheel, and eases it back when it lies beyond its ends.</summary>
public sealed class ScrollArea : Component, IDragHandler, IStepped
{
    private const float WheelStep = 120;
    private const float SpringRate = 10;

    public required SceneObject Content { get; init; }

    public bool Vertical { get; init; }

    private Vector2 Axis => Vertical ? Vector2.UnitY : Vector2.UnitX;

    private float Offset
    {
        get => Vector2.Dot(Content.LocalPosition.AsVector2(), Axis);
        set => Content.LocalPosition = new Vector3(Axis * value, 0);
    }

    /// <summary>Whether more of the content would come into view if it slid along the axis, or with a negative sign against it.</summary>
    public bool CanSlide(int sign) => (Clamp(Offset + sign) - Offset) * sign > 0.5f;

    /// <summary>A tween that slides the content along the axis, as far as it will go.</summary>
    public PropertyTween Slide(float distance, float seconds) =>
        Content.TweenPosition(new Vector3(Axis * Clamp(Offset + distance), 0), seconds, Ease.OutCubic);

    public void OnDrag(Vector2 position, Vector2 delta) => Offset = Clamp(Offset + Vector2.Dot(delta, Axis));

    public void OnWheel(float notches) => Offset = Clamp(Offset + notches * (Vertical ? -WheelStep : WheelStep));

    public void Step(float deltaTime)
    {
        float rest = Clamp(Offset);
        if (rest != Offset)
        {
            Offset = MathF.Abs(rest - Offset) < 0.5f ? rest : float.Lerp(rest, Offset, MathF.Exp(-SpringRate * deltaTime));
        }
    }

    private float Clamp(float offset)
    {
        float reach = MathF.Max(0, Vector2.Dot(Content.Size - Owner.Size, Axis) / 2);
        return Math.Clamp(offset, -reach, reach);
    }
}
