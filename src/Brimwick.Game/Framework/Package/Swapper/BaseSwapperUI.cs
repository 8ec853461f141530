namespace MY;

/// <summary>The motion of a swap pair. It sits on the ON member: "shown" is that member visible, "hidden" the other.</summary>
public abstract class BaseSwapperUI : Component
{
    /// <summary>Jumps to the shown state.</summary>
    public abstract void DefaultShow(SceneObject obj);

    /// <summary>Jumps to the hidden state.</summary>
    public abstract void DefaultHide(SceneObject obj);

    public abstract void Show(SceneObject obj, Action? complete = null);

    public abstract void Hide(SceneObject obj, Action? complete = null);

    public void Show(SceneObject obj, bool isDefault, Action? complete = null)
    {
        if (isDefault)
        {
            DefaultShow(obj);
        }
        else
        {
            Show(obj, complete);
        }
    }

    public void Hide(SceneObject obj, bool isDefault, Action? complete = null)
    {
        if (isDefault)
        {
            DefaultHide(obj);
        }
        else
        {
            Hide(obj, complete);
        }
    }
}
