namespace EG;

/// <summary>Shows whether the item beside it is selected.</summary>
public abstract class BaseItemUnitUI : BaseEscGameInitTarget
{
    public abstract void Select();

    public abstract void Deselect();
}
