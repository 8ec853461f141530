namespace MY;

/// <summary>A dialog: the <see cref="Viewer"/> and the <see cref="TouchChoiceUI"/> beside it. Choice 1 confirms, 2 cancels.</summary>
public sealed class Modal : BaseSceneInitTarget, IAuthoringCheck
{
    /// <summary>What the choices do until code gives them other actions.</summary>
    public EventList[] choiceEvents = [];

    private TouchChoiceUI Choices => Owner.Require<TouchChoiceUI>();

    public void SetChoiceAction(int n, Action? action) => Choices.SetChoiceAction(n, action);

    public void DisplayOn() => Owner.Require<Viewer>().DisplayOn();

    public void DisplayOff() => Owner.Require<Viewer>().DisplayOff();

    /// <summary>Opens with cancel set to close the dialog. Closing it on confirm is up to <paramref name="confirm"/>.</summary>
    public void Ask(Action confirm)
    {
        // The buttons are still there while the dialog fades away, and a second click must not answer again.
        SetChoiceAction(1, () => Answer(confirm));
        SetChoiceAction(2, () => Answer(DisplayOff));
        DisplayOn();
    }

    public IEnumerable<string> Problems() => Owner.Get<Viewer>() is null ? ["A modal needs a Viewer beside it."] : [];

    protected override void DoInit()
    {
        Choices.SetTriggerActions();
        foreach (var (index, events) in choiceEvents.Take(TouchChoiceUI.MaxChoices).Index())
        {
            SetChoiceAction(index + 1, events.Invoke);
        }
    }

    private void Answer(Action action)
    {
        if (Owner.Require<Viewer>().IsOn())
        {
            action();
        }
    }
}
