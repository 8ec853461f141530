namespace EG;

/// <summary>Offers the left, right and back arrows.</summary>
public abstract class BaseViewMoveUI : Component
{
    public abstract void SetMoveActions(Action left, Action right, Action back);

    public abstract void SetActivation(bool left, bool right, bool back);

    /// <summary>Hides all arrows without forgetting which ones the view offers.</summary>
    public abstract void HideUI();

    public abstract void ShowUI();
}
