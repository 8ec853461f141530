namespace MY;

/// <summary>The motion of the <see cref="Viewer"/> beside it.</summary>
public abstract class BaseViewerMovie : BaseSceneInitTarget
{
    /// <summary>Switches the object on, plays the motion and then runs the completion.</summary>
    public abstract void Show(SceneObject obj, Action? complete = null);

    /// <summary>Plays the motion, then runs the completion and switches the object off.</summary>
    public abstract void Hide(SceneObject obj, Action? complete = null);

    protected override void DoInit() { }
}
