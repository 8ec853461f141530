namespace MY;

/// <summary>Shows the progress of the <see cref="SceneLoader"/> beside it.</summary>
public abstract class BaseSceneLoaderUI : Component
{
    /// <param name="per">From 0 to 1.</param>
    public abstract void UpdateProgress(float per);
}
