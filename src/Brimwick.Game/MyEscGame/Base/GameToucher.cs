namespace EG;

/// <summary>
/// The game area's touch switch, apart from the scene's. It is not counted: one switch-on undoes any number of switch-offs.
/// </summary>
public sealed class GameToucher : Component
{
    public List<UiRaycaster> targetGraphicRaycasters = [];
    public List<WorldRaycaster> targetPhysicsRaycasters = [];
    public List<CanvasGroup> targetCanvasGroups = [];

    private Action? ShowViewMoveUI;
    private Action? HideViewMoveUI;

    public void EnableTouch()
    {
        Switch(true);
        ShowViewMoveUI?.Invoke();
    }

    public void DisableTouch(bool hideViewUI = true)
    {
        Switch(false);
        if (hideViewUI)
        {
            HideViewMoveUI?.Invoke();
        }
    }

    public void SetViewUIVisibleActions(Action show, Action hide) => (ShowViewMoveUI, HideViewMoveUI) = (show, hide);

    private void Switch(bool on)
    {
        targetGraphicRaycasters.ForEach(raycaster => raycaster.Enabled = on);
        targetPhysicsRaycasters.ForEach(raycaster => raycaster.Enabled = on);
        targetCanvasGroups.ForEach(group => group.BlocksRaycasts = on);
    }
}
