namespace EG;

/// <summary>Shows the content of the close-up window.</summary>
public abstract class BaseItemDetailUI : BaseEscGameInitTarget
{
    /// <summary>The window is about to open on an item.</summary>
    public abstract void OpenDetail(ItemDetailUnit[] allUnits, ItemDetailUnit target);

    /// <summary>The open window switches to an item.</summary>
    public abstract void ShowDetail(ItemDetailUnit target);

    /// <summary>The open window switches away from an item.</summary>
    public abstract void HideDetail(ItemDetailUnit target);
}
