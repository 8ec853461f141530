namespace Brimwick.Engine;

/// <summary>A scene being loaded in the background. It replaces the current one once it is ready and allowed to.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is loaded and waits only for activation.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, IScenePreload preload) => (Name, Preload) = (name, preload);

    public string Name { get; }

    public float Progress => Preload.Root is null ? MathF.Min(Preload.Progress, 0.99f) * Ready : Ready;

    public bool AllowActivation { get; set; }

    internal IScenePreload Preload { get; }
}
