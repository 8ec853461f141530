namespace MY;

/// <summary>
/// A button that works through its object's pointer-event list and holds each action once, whatever the event.
/// The motion, sound and events beside it are wired when it is created, so they run before any registered action.
/// </summary>
public class ETButton : BaseButton
{
    private List<PointerEventEntry> Entries => Owner.GetOrAdd<PointerEventList>().Entries;

    public override void SetAction(Action action, PointerEvent kind)
    {
        Entries.RemoveAll(entry => entry is ETButtonEntry own && own.f == action);
        Entries.Add(new ETButtonEntry(kind, action));
    }

    /// <summary>Empties the object's whole list, the scene's own entries included.</summary>
    public void RemoveAllActions() => Entries.Clear();

    public void SetEventAction()
    {
        if (Owner.Get<ButtonEvent>() is not { } events)
        {
            return;
        }

        SetAction(events.GetPushEvent().Invoke, PointerEvent.Down);
        SetAction(events.GetClickEvent().Invoke, PointerEvent.Click);
    }

    protected override void OnCreate()
    {
        // Even a button without actions keeps the pointer from the handlers above it.
        Owner.GetOrAdd<PointerEventList>();
        SetMovieAction();
        SetAudioAction();
        SetEventAction();
    }
}
