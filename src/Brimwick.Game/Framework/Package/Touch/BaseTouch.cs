namespace MY;

/// <summary>A touchable element, on which actions are registered by kind of touch.</summary>
public abstract class BaseTouch : Component
{
    public abstract void SetTouchAction(Action action);

    public abstract void SetClickAction(Action action);

    public abstract void SetRolloverAction(Action action);

    public abstract void SetRolloutAction(Action action);

    /// <summary>The element and everything below it stop receiving the pointer; registrations stay.</summary>
    public abstract void DisableTouch();

    public abstract void EnableTouch();
}
