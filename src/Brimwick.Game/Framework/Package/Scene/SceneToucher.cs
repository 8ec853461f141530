namespace MY;

/// <summary>The scene-wide touch switch. It is not counted: one switching on undoes any number of switchings off.</summary>
public sealed class SceneToucher : Component
{
    public List<UiRaycaster> targetGraphicRaycasters = [];
    public List<WorldRaycaster> targetPhysicsRaycasters = [];
    public List<CanvasGroup> targetCanvasGroups = [];

    public void DisableTouch() => Switch(false);

    public void EnableTouch() => Switch(true);

    private void Switch(bool on)
    {
        targetGraphicRaycasters.ForEach(raycaster => raycaster.Enabled = on);
        targetPhysicsRaycasters.ForEach(raycaster => raycaster.Enabled = on);
        targetCanvasGroups.ForEach(group => group.BlocksRaycasts = on);
    }
}
