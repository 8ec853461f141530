namespace MY;

/// <summary>The motion of the button beside it.</summary>
public abstract class BaseTouchMovie : Component
{
    public abstract void PlayPushMovie();

    /// <summary>Plays on a click, not on a release elsewhere.</summary>
    public abstract void PlayReleaseMovie();

    public abstract void PlayRollOverMovie();

    public abstract void PlayRollOutMovie();
}
