/*
 * Connects three touch buttons to the actions a caller supplies, and switches each button's object
 * separately from the root object.
 */
using MY;

namespace EG;

public sealed class ViewMoveUI : BaseViewMoveUI
{
    public SceneObject? buttonRoot;
    public TouchActionGroup lBtn = new();
    public TouchActionGroup rBtn = new();
    public TouchActionGroup bBtn = new();

    public override void SetMoveActions(Action left, Action right, Action back)
    {
        lBtn.SetTriggerAction(left);
        rBtn.SetTriggerAction(right);
        bBtn.SetTriggerAction(back);
    }

    public override void SetActivation(bool left, bool right, bool back)
    {
        // A group whose GetTouch gives null is skipped, so the other two are still set.
        lBtn.GetTouch()?.Owner.SetActive(left);
        rBtn.GetTouch()?.Owner.SetActive(right);
        bBtn.GetTouch()?.Owner.SetActive(back);
    }

    /// <summary>
    /// Does nothing while buttonRoot is null, as does ShowUI.
    /// </summary>
    public override void HideUI() => buttonRoot?.SetActive(false);

    public override void ShowUI() => buttonRoot?.SetActive(true);
}
