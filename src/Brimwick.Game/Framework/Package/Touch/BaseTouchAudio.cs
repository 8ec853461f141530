namespace MY;

/// <summary>The sound of the button beside it.</summary>
public abstract class BaseTouchAudio : BaseSceneInitTarget
{
    public abstract void PlayPushAudio();

    public abstract void PlayReleaseAudio();
}
