namespace Brimwick.Engine;

/// <summary>A scene that the host builds, and whose pictures it prepares, away from the frame loop.</summary>
public interface IScenePreload
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    /// <summary>The built scene, once it can be shown without a stall.</summary>
    SceneObject? Root { get; }
}
