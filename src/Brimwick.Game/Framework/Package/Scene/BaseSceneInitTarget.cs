namespace MY;

/// <summary>A component that the scene root sets up once, active or not. Its lookups are valid from then on.</summary>
public abstract class BaseSceneInitTarget : Component
{
    private BaseSceneInit? scene;
    private bool initOnce;

    public void Init(BaseSceneInit sceneInit)
    {
        if (initOnce)
        {
            return;
        }

        (scene, initOnce) = (sceneInit, true);
        DoInit();
    }

    public BaseSceneInit GetSceneInit() => scene ?? throw new InvalidOperationException($"{this} has not been set up.");

    public SceneMover GetSceneMover() => GetSceneInit().GetSceneMover();

    public SceneToucher GetSceneToucher() => GetSceneInit().GetSceneToucher();

    public BaseLocalizer GetLocalizer() => GetSceneInit().GetLocalizer();

    public BaseAudio? GetAudio() => GetSceneInit().baseAudio;

    /// <summary>The component's own set-up. It can rely only on components that come before it in the hierarchy.</summary>
    protected abstract void DoInit();
}
