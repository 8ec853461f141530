/*
 * Links each element to a numbered action slot that can be refilled at any time.
 */
namespace MY;

/// <summary>The elements of a <see cref="Modal"/>'s choices, numbered from 1.</summary>
public sealed class TouchChoiceUI : Component
{
    public const int MaxChoices = 4;

    public TouchActionGroup[] choices = [];

    private readonly Action?[] ChoiceActions = new Action?[MaxChoices];

    public void SetTriggerActions()
    {
        foreach (var (index, choice) in choices.Take(MaxChoices).Index())
        {
            // Reads the slot when triggered, so actions may be set after wiring, and null silences
            // a choice.
            choice.SetTriggerAction(() => ChoiceActions[index]?.Invoke());
        }
    }

    public void SetChoiceAction(int n, Action? action) => ChoiceActions[n - 1] = action;
}
