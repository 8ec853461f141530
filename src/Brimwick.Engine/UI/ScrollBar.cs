namespace Brimwick.Engine;

/// <summary>A horizontal slider: pressing or dragging on its rectangle moves the handle and sets a value from 0 to 1.</summary>
public sealed class ScrollBar : Component, IPointerHandler, IDragHandler
{
    /// <summary>A child of the bar.</summary>
    public required SceneObject Handle { get; init; }

    /// <summary>The number of positions the value snaps to; below 2 it is continuous.</summary>
    public int Steps { get; init; }

    /// <summary>Raised whenever the value changes, whether by hand or by code.</summary>
    public EventList<float> ValueChanged { get; init; } = [];

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            value = Steps < 2 ? value : MathF.Round(value * (Steps - 1)) / (Steps - 1);
            if (field != value)
            {
                field = value;
                PlaceHandle();
                ValueChanged.Invoke(value);
            }
        }
    }

    private float Travel => Owner.Size.X - Handle.Size.X;

    public void OnPointer(PointerEvent kind)
    {
        if (kind == PointerEvent.Down)
        {
            OnDrag(Run.Current.Pointer.Position, Vector2.Zero);
        }
    }

    public void OnDrag(Vector2 position, Vector2 delta) => Value = Owner.ToLocal(new Vector3(position, 0)).X / Travel + 0.5f;

    public void OnWheel(float notches) => Value += notches / (Steps < 2 ? 10 : Steps - 1);

    protected override void OnCreate() => PlaceHandle();

    private void PlaceHandle()
    {
        if (IsAlive)
        {
            Handle.LocalPosition = Handle.LocalPosition with { X = (Value - 0.5f) * Travel };
        }
    }
}
