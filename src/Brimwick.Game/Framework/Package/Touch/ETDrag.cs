namespace MY;

/// <summary>Lets the pointer drag an element about. Positions are local to the element's parent.</summary>
public sealed class ETDrag : Component, IStepped
{
    public bool setRange;

    /// <summary>A rectangle to stay inside; it replaces the two range points.</summary>
    public SceneObject? refRect;

    /// <summary>The top-left limit of the element's position.</summary>
    public Vector2 beginRangePoint;

    /// <summary>The bottom-right limit.</summary>
    public Vector2 endRangePoint;

    public EventList OnPointerDownEvent = [];
    public EventList OnPointerUpEvent = [];

    /// <summary>The camera whose picture spans the canvas's width, for an element in its world. A flat one needs none.</summary>
    public Camera? refCamera;

    /// <summary>Its plane distance is the depth of the touch point in front of <see cref="refCamera"/>.</summary>
    public required Canvas refCanvas;

    public ETDragLinkObjects[] linkObjects = [];

    private Vector3 beginPoint;
    private bool onDrag;

    private Vector3 TouchPoint
    {
        get
        {
            var pointer = Run.Current.Pointer.Position;
            return Owner.ToLocal(refCamera?.RayThrough(2 * pointer / refCanvas.Owner.Size.X) is { } ray
                ? ray.Origin + ray.Direction * refCanvas.PlaneDistance
                : new Vector3(pointer, 0));
        }
    }

    public void AddOnPointerDownAction(Action action) => OnPointerDownEvent.Add(action);

    public void AddOnPointerUpAction(Action action) => OnPointerUpEvent.Add(action);

    public void Step(float deltaTime)
    {
        if (!onDrag)
        {
            return;
        }

        // The slip is measured in the element's own space, which may be scaled or turned against its parent's.
        var position = Owner.LocalPosition + Vector3.TransformNormal(TouchPoint - beginPoint, Owner.LocalMatrix);
        if (setRange)
        {
            position.X = MathF.Min(MathF.Max(position.X, beginRangePoint.X), endRangePoint.X);
            position.Y = MathF.Max(MathF.Min(position.Y, beginRangePoint.Y), endRangePoint.Y);
        }

        Owner.LocalPosition = position;
        foreach (var link in linkObjects)
        {
            link.linkObject.LocalPosition = position * link.ratio;
        }
    }

    protected override void OnCreate()
    {
        Owner.GetOrAdd<PointerEventList>().Entries.AddRange(new(PointerEvent.Down, BeginDrag), new(PointerEvent.Up, EndDrag));
        if (refRect is not null)
        {
            var middle = refRect.LocalPosition.AsVector2();
            var play = (refRect.Size - Owner.Size) * new Vector2(.5f, -.5f);
            (beginRangePoint, endRangePoint) = (middle - play, middle + play);
        }
    }

    // A hidden element never hears the release.
    protected override void OnDisable() => onDrag = false;

    private void BeginDrag()
    {
        (onDrag, beginPoint) = (true, TouchPoint);
        OnPointerDownEvent.Invoke();
    }

    private void EndDrag()
    {
        onDrag = false;
        OnPointerUpEvent.Invoke();
    }
}
