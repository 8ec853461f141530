namespace Brimwick.Engine;

/// <summary>Turns the host's raw pointer, in canvas units, into events on scene objects.</summary>
public sealed class PointerInput
{
    private const float DragThreshold = 24;

    private readonly Run _run;
    private SceneObject? _hit;
    private SceneObject? _hovered;
    private SceneObject? _pressed;
    private IDragHandler? _dragHandler;
    private Vector2 _dragFrom;
    private bool _dragging;
    private long _pickedAt = -1;

    internal PointerInput(Run run) => _run = run;

    /// <summary>Off the canvas until the host reports a position.</summary>
    public Vector2 Position { get; private set; } = new(-ScreenFit.MaxHeight);

    /// <summary>Whether a press has travelled far enough to drag, and is still held.</summary>
    public bool IsDragging => _dragging;

    /// <summary>Whether the button is down.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The object whose handlers hear the pointer when it is over <paramref name="hit"/>.</summary>
    public static SceneObject? ReceiverOf(SceneObject? hit) => (hit?.GetInParents<IPointerHandler>() as Component)?.Owner;

    public void MoveTo(Vector2 position)
    {
        using var move = _run.Store.BeginMove();
        if (position == Position)
        {
            return;
        }

        Position = position;
        _dragging |= _dragHandler is not null && Vector2.Distance(position, _dragFrom) > DragThreshold;
        UpdateHover();
        if (_dragging && _dragHandler is Component { IsAlive: true })
        {
            _dragHandler.OnDrag(position, position - _dragFrom);
            _dragFrom = position;
        }
    }

    public void Press()
    {
        using var move = _run.Store.BeginMove();
        UpdateHover();
        (_pressed, _dragHandler, _dragFrom, IsHeld) = (_hovered, _hit?.GetInParents<IDragHandler>(), Position, true);
        Send(_pressed, PointerEvent.Down);
    }

    public void Release()
    {
        using var move = _run.Store.BeginMove();
        UpdateHover();
        var (pressed, clicked) = (_pressed, _pressed == _hovered);
        (_pressed, _dragHandler, _dragging, IsHeld) = (null, null, false, false);
        Send(pressed, PointerEvent.Up);
        if (clicked)
        {
            Send(pressed, PointerEvent.Click);
        }
    }

    public void Wheel(float notches)
    {
        using var move = _run.Store.BeginMove();
        UpdateHover();
        _hit?.GetInParents<IDragHandler>()?.OnWheel(notches);
    }

    // Each of the above is one move of the player: what its handlers write lands together.

    /// <summary>Things also move under a resting pointer.</summary>
    internal void Step()
    {
        if (_pickedAt != _run.Revision)
        {
            UpdateHover();
        }
    }

    private static void Send(SceneObject? receiver, PointerEvent kind)
    {
        if (receiver is { IsDestroyed: false, ActiveInHierarchy: true })
        {
            foreach (var handler in receiver.Components.OfType<IPointerHandler>().ToArray())
            {
                handler.OnPointer(kind);
            }
        }
    }

    // A drag hovers over nothing, which also lets go of the button it started on.
    private void UpdateHover()
    {
        _pickedAt = _run.Revision;
        _hit = _dragging ? null : Picking.Pick(_run, Position);
        var (left, entered) = (_hovered, ReceiverOf(_hit));
        if (left != entered)
        {
            _hovered = entered;
            Send(left, PointerEvent.Exit);
            Send(entered, PointerEvent.Enter);
        }
    }
}
