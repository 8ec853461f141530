/*
 * Forwards an action to the element's registration method for the chosen kind, and passes the
 * touch switch on to the same element.
 */
namespace MY;

/// <summary>An element and the kind of touch on it that triggers something. Without an element it does nothing.</summary>
public sealed class TouchActionGroup(BaseTouchAction kind = BaseTouchAction.Click, BaseTouch? element = null)
{
    public BaseTouch? touch = element;
    public BaseTouchAction touchAction = kind;

    /// <summary>
    /// Lets a bare element stand in for a group, as a click; null still gives a group, only one
    /// without an element.
    /// </summary>
    public static implicit operator TouchActionGroup(BaseTouch? element) => new(BaseTouchAction.Click, element);

    public void SetTriggerAction(Action action)
    {
        // The kind and element are read at this moment, so changing either later leaves actions
        // already registered where they are.
        switch (touchAction)
        {
            case BaseTouchAction.Touch: touch?.SetTouchAction(action); break;
            case BaseTouchAction.Click: touch?.SetClickAction(action); break;
            case BaseTouchAction.RollOver: touch?.SetRolloverAction(action); break;
            case BaseTouchAction.RollOut: touch?.SetRolloutAction(action); break;
        }
    }

    public BaseTouch? GetTouch() => touch;

    public void SetTouch(BaseTouch? element) => touch = element;

    public void SetTouchAction(BaseTouchAction kind) => touchAction = kind;

    public SceneObject? GetSceneObject() => touch?.Owner;

    public void DisableTouch() => touch?.DisableTouch();

    public void EnableTouch() => touch?.EnableTouch();
}
