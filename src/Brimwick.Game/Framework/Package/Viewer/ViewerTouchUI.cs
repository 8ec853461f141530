/*
 * Holds three separate groups of touches and hands each one its own action, so several touches can
 * share one reaction. The getters pass on a group's touches as they are, and a caller must expect
 * null entries.
 */
namespace MY;

/// <summary>The elements that open, close and toggle the <see cref="Viewer"/> beside it.</summary>
public sealed class ViewerTouchUI : Component
{
    public TouchActionListGroup openUI = new("Open UI");
    public TouchActionListGroup closeUI = new("Close UI");
    public TouchActionListGroup toggleUI = new("Toggle UI");

    public void SetTriggerAction(Action open, Action close, Action toggle)
    {
        openUI.SetTriggerAction(open);
        closeUI.SetTriggerAction(close);
        toggleUI.SetTriggerAction(toggle);
    }

    public List<BaseTouch?> GetAllOpenTouches() => openUI.GetAllTouches();

    public List<BaseTouch?> GetAllCloseTouches() => closeUI.GetAllTouches();

    public List<BaseTouch?> GetAllToggleTouches() => toggleUI.GetAllTouches();
}
