namespace MY;

/// <summary>The app's names, store IDs and engine settings.</summary>
public sealed class ScriptableAppData
{
    public string appName = "";
    public string appNameEn = "";
    public string androidAppID = "";
    public string iOSAppID = "";
    public string webID = "";
    public int frameRate = 60;
    public bool enablePhysics;
    public PhysicsMode physicsMode = PhysicsMode.OnRequest;
    public bool enableMultiTouch;

    /// <summary>The name in the localizer's language or, without one, in the device's.</summary>
    public string GetAppName(BaseLocalizer? localizer = null) =>
        localizer?.LangIsJP() ?? Run.Current.Host.DeviceIsJapanese ? appName : appNameEn;

    public string GetAppID() => androidAppID;

    public int GetFrameRate() => frameRate;

    public bool GetEnablePhysics() => enablePhysics;

    public PhysicsMode GetSimulationMode() => physicsMode;

    public bool GetEnableMultiTouch() => enableMultiTouch;
}
