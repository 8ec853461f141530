namespace EG;

public abstract class BaseRemoveGimmickUI : BaseEscGameInitTarget
{
    /// <summary>Plays the motion of the object coming off, and runs the action exactly once when it has ended.</summary>
    public abstract void Remove(Action onComplete);
}
