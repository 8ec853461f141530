using MY;

namespace Brimwick;

/// <summary>The root of the scene that clears up after the last one and loads a story's game scene.</summary>
public sealed class LoadingSceneInit : BaseSceneInit
{
    public required SceneLoader sceneLoader;
    public bool isMain;

    public void LoadScene() => sceneLoader.Load();

    public void ActivateScene() => sceneLoader.ActivateScene();

    protected override void DoInit()
    {
        sceneLoader.Init(isMain ? nameof(SceneName.BW_GameScene) : nameof(SceneName.BW_EX_GameScene));
        sceneLoader.SetCompleteLoadAction(ActivateScene);
        Run.Current.Host.ReleaseUnusedAssets();
        Run.Current.Tweens.StopAll();
        SetSceneEnterAction(LoadScene);
    }
}
