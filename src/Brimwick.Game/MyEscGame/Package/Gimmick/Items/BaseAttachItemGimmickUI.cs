namespace EG;

public abstract class BaseAttachItemGimmickUI : BaseEscGameInitTarget
{
    /// <summary>Plays the motion of an item going into the place beside it.</summary>
    public abstract void Attach();
}
