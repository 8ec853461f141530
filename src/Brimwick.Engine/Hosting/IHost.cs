namespace Brimwick.Engine;

/// <summary>All that a run needs from the machine. The host also drives the clock and the pointer, and draws.</summary>
public interface IHost
{
    /// <summary>Where saves and preferences live.</summary>
    string DataFolder { get; }

    /// <summary>Faults to put in the way of saving; none but in tests.</summary>
    IDiskFaults? DiskFaults => null;

    bool DeviceIsJapanese { get; }

    /// <summary>Whether the services behind adverts and consent can be reached.</summary>
    bool IsReachable { get; }

    /// <summary>The window's size in pixels.</summary>
    Vector2 ScreenSize { get; }

    Random Random { get; }

    /// <summary>Shows an http or https address in the system browser.</summary>
    void OpenUrl(Uri url);

    void SetClipboard(string text);

    void Write(LogLevel level, string message);

    IScenePreload Preload(Func<SceneObject> build);

    /// <summary>
    /// Builds, away from the frame loop, a scene that is likely to be loaded soon, readies what it would need and lets it go.
    /// The build may read the run-wide choices but must change nothing of the run.
    /// </summary>
    void WarmUp(Func<SceneObject> build);

    /// <summary>Frees the pictures and sounds that no loaded scene uses, and collects garbage.</summary>
    void ReleaseUnusedAssets();
}
