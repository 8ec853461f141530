/*
 * Keeps one delegate chain for each kind of touch and invokes the matching one when OnPointer
 * receives an event.
 */
namespace MY;

/// <summary>A button that hears the pointer itself. Registering a touch or click action wires its motion and sound.</summary>
public sealed class PointerButton : BaseButton, IPointerHandler
{
    private Action? TouchAction;
    private Action? ClickAction;
    private Action? RollOverAction;
    private Action? RollOutAction;

    public override void SetTouchAction(Action action) => WireAndSet(action, PointerEvent.Down);

    public override void SetClickAction(Action action) => WireAndSet(action, PointerEvent.Click);

    public override void SetAction(Action action, PointerEvent kind)
    {
        ref var chain = ref Chain(kind);
        // Removing before adding moves a repeated action to the end: A, B with A registered again
        // becomes B, A. The ref local writes the result back to the field.
        chain = chain - action + action;
    }

    public void OnPointer(PointerEvent kind)
    {
        // Up has no chain, and Chain would throw on it.
        if (kind != PointerEvent.Up)
        {
            Chain(kind)?.Invoke();
        }
    }

    private void WireAndSet(Action action, PointerEvent kind)
    {
        // Wired before the action so that motion and sound run ahead of it; repeated calls move
        // them behind actions registered earlier.
        SetMovieAction();
        SetAudioAction();
        SetAction(action, kind);
    }

    private ref Action? Chain(PointerEvent kind)
    {
        switch (kind)
        {
            case PointerEvent.Down: return ref TouchAction;
            case PointerEvent.Click: return ref ClickAction;
            case PointerEvent.Enter: return ref RollOverAction;
            case PointerEvent.Exit: return ref RollOutAction;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "No kind of touch matches this event.");
        }
    }
}
