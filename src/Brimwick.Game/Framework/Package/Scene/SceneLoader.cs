namespace MY;

/// <summary>Loads a scene in the background and holds it back until <see cref="ActivateScene"/>.</summary>
public sealed class SceneLoader : Component
{
    public string sceneName = "";

    private SceneLoad? asyncOpr;
    private Action? CompleteLoad;

    private BaseSceneLoaderUI UI => Owner.Require<BaseSceneLoaderUI>();

    public void Init(string nextSceneName = "")
    {
        if (nextSceneName != "")
        {
            sceneName = nextSceneName;
        }

        UI.UpdateProgress(0);
    }

    /// <summary>Sets what runs, once, when the scene waits only for its activation.</summary>
    public void SetCompleteLoadAction(Action? action) => CompleteLoad = action;

    public void Load() => StartRoutine(Loading());

    public void ActivateScene() => asyncOpr?.AllowActivation = true;

    private IEnumerable<Wait> Loading()
    {
        yield return Wait.Frame;
        asyncOpr = Run.Current.LoadSceneInBackground(sceneName);
        while (true)
        {
            float progress = asyncOpr.Progress;
            UI.UpdateProgress(progress);
            if (progress >= SceneLoad.Ready)
            {
                break;
            }

            yield return Wait.Frame;
        }

        UI.UpdateProgress(1);
        CompleteLoad?.Invoke();
    }
}
