/*
 * Links a touch on an item's object to an action, and passes selection changes to a registered
 * action and then to an optional BaseItemUnitUI.
 */
using MY;

namespace EG;

/// <summary>An item's slot in the inventory; it exists from the start, held or not.</summary>
public sealed class ItemUnit : BaseUnit
{
    private Action? SelectAction;
    private Action? DeselectAction;

    public TouchActionGroup touch { get; } = new(BaseTouchAction.Click);

    public override PrefixType GetPrefixType() => PrefixType.I__;

    public void SetTriggerAction(Action action)
    {
        // Adds a PointerButton when the object has none, so a scene need not supply one.
        touch.SetTouch(Owner.GetOrAdd<PointerButton>());
        touch.SetTriggerAction(action);
    }

    public void Select()
    {
        SelectAction?.Invoke();
        Owner.Get<BaseItemUnitUI>()?.Select();
    }

    public void Deselect()
    {
        DeselectAction?.Invoke();
        Owner.Get<BaseItemUnitUI>()?.Deselect();
    }

    /// <summary>
    /// Replaces the earlier action rather than adding to it.
    /// </summary>
    public void SetSelectAction(Action action) => SelectAction = action;

    public void SetDeselectAction(Action action) => DeselectAction = action;
}
