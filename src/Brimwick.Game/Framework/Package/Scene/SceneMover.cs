namespace MY;

/// <summary>Enters and leaves a scene, through the <see cref="BaseSceneMovie"/> beside it if there is one.</summary>
public sealed class SceneMover : Component, IAuthoringCheck
{
    private Action? EnterComplete;
    private Action? ExitComplete;

    private SceneToucher Toucher => Owner.Require<SceneToucher>();

    /// <summary>Sets what runs last after the entry movie. A scene without a movie never runs it.</summary>
    public void SetEnterCompleteAction(Action? action) => EnterComplete = action;

    /// <summary>Sets what runs last after the exit movie. A scene without a movie never runs it.</summary>
    public void SetExitCompleteAction(Action? action) => ExitComplete = action;

    public void Enter(Action? complete = null)
    {
        if (Owner.Get<BaseSceneMovie>() is not { } movie)
        {
            complete?.Invoke();
            return;
        }

        Toucher.DisableTouch();
        Action<Action> play = Run.Current.State<Direction>().enterFromBack ? movie.EnterFromBackMovie : movie.EnterFromNextMovie;
        play(complete + Toucher.EnableTouch + EnterComplete);
    }

    public void ExitToNext(string sceneName, Action? complete = null) => Exit(sceneName, forward: true, complete);

    public void ExitToBack(string sceneName, Action? complete = null) => Exit(sceneName, forward: false, complete);

    public IEnumerable<string> Problems() =>
        ComponentEx.DoubleComponentsInScene<SceneMover>() ? ["More than one SceneMover is loaded."] : [];

    private void Exit(string sceneName, bool forward, Action? complete)
    {
        Run.Current.State<Direction>().enterFromBack = forward;
        if (Owner.Get<BaseSceneMovie>() is not { } movie)
        {
            Load();
            return;
        }

        Toucher.DisableTouch();
        Action<Action> play = forward ? movie.ExitToNextMovie : movie.ExitToBackMovie;
        play(complete + Load + Toucher.EnableTouch + ExitComplete);

        void Load() => Run.Current.LoadScene(sceneName);
    }

    private sealed class Direction
    {
        public bool enterFromBack = true;
    }
}
