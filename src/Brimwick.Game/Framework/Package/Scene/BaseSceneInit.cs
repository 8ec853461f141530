namespace MY;

/// <summary>The root of a scene: sets up its components in hierarchy order, then itself, then enters the scene.</summary>
public abstract class BaseSceneInit : Component, IAuthoringCheck
{
    /// <summary>The top of the tree that is set up; this component's own object unless set.</summary>
    public SceneObject? sceneRoot;

    public BaseAudio? baseAudio;

    /// <summary>The localizer that <see cref="autoLocalize"/> uses.</summary>
    public BaseLocalizer? localizer;

    public bool autoLocalize;

    private Action? SceneEnterAction;

    /// <summary>Sets what runs when the entry movie has ended, or at once in a scene without one.</summary>
    public void SetSceneEnterAction(Action? action) => SceneEnterAction = action;

    public SceneObject GetSceneRoot() => sceneRoot ?? Owner;

    public SceneMover GetSceneMover() => Owner.Require<SceneMover>();

    public SceneToucher GetSceneToucher() => Owner.Require<SceneToucher>();

    public BaseAudio? GetAudio() => baseAudio;

    /// <summary>The first localizer on this object; the default one is added last, so a scene's own comes first.</summary>
    public BaseLocalizer GetLocalizer() => Owner.Require<BaseLocalizer>();

    public virtual IEnumerable<string> Problems()
    {
        if (Owner.Get<SceneToucher>() is null)
        {
            yield return "The scene root needs a SceneToucher beside it.";
        }

        if (autoLocalize && localizer is null)
        {
            yield return "autoLocalize is set without a localizer.";
        }
    }

    /// <summary>The scene's own set-up. Every set-up component has had its own by now.</summary>
    protected abstract void DoInit();

    protected sealed override void OnStart()
    {
        sceneRoot ??= Owner;
        Owner.GetOrAdd<Localizer>();
        foreach (var target in sceneRoot.GetAllBelow<BaseSceneInitTarget>())
        {
            target.Init(this);
        }

        if (autoLocalize)
        {
            localizer?.LocalizeAll();
        }

        DoInit();
        GetSceneMover().Enter(SceneEnterAction);
    }
}
