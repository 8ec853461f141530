/*
 * Times a hold from pointer down and runs the ready action on click only if Step has seen the hold
 * reach pressTime.
 */
namespace MY;

/// <summary>A button whose click counts only after it has been held for a while.</summary>
public sealed class ETLongPressButton : ETButton, IStepped
{
    /// <summary>Its fill shows the progress of the hold.</summary>
    public required Image pressImg;

    public float pressTime = 10;

    private bool fillMax;
    private bool onPush;
    private float fillRate;
    private double pressStartTime;
    private Action? OnReadyAction;

    public override void SetClickAction(Action action)
    {
        // A later call replaces this action, while SetAction moves the three handlers instead of
        // doubling them.
        OnReadyAction = action;
        SetAction(BeginHold, PointerEvent.Down);
        SetAction(AbandonHold, PointerEvent.Exit);
        SetAction(Release, PointerEvent.Click);
    }

    public void Step(float deltaTime)
    {
        double held = Run.Current.Time - pressStartTime;
        // With pressTime 10, a hold of 4 gives 0.4; a pressTime of 0 gives 1 without dividing.
        fillRate = !onPush ? 0 : held >= pressTime ? 1 : (float)(held / pressTime);
        // Stays set until BeginHold clears it, because the fill itself drops to 0 once the hold
        // ends.
        fillMax |= fillRate >= 1;
        pressImg.FillAmount = fillRate;
    }

    private void BeginHold() => (fillMax, onPush, pressStartTime) = (false, true, Run.Current.Time);

    private void AbandonHold() => onPush = false;

    private void Release()
    {
        onPush = false;
        if (fillMax)
        {
            OnReadyAction?.Invoke();
        }
    }
}
