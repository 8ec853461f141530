/*
 * Copies frame rate, physics mode and multi-touch from the app data to the current run. The guard
 * is shared through the run's state, so the first component to call Init decides the settings.
 */
namespace MY;

/// <summary>Applies the app's settings to the engine, once per run.</summary>
public sealed class AppConfig : Component
{
    public bool initOnAwake;
    public required ScriptableAppData appData;

    public void Init()
    {
        var run = Run.Current;
        var guard = run.State<Guard>();
        if (guard.initOnce)
        {
            return;
        }

        guard.initOnce = true;
        run.TargetFrameRate = appData.GetFrameRate();
        run.PhysicsMode = appData.GetSimulationMode();
        run.MultiTouch = appData.GetEnableMultiTouch();
    }

    protected override void OnCreate()
    {
        // When this is off, nothing is applied until Init is called.
        if (initOnAwake)
        {
            Init();
        }
    }

    private sealed class Guard
    {
        public bool initOnce;
    }
}
