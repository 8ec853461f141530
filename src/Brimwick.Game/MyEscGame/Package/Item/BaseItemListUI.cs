namespace EG;

/// <summary>Shows the bar of held items. Every call comes after the inventory has changed and been saved.</summary>
public abstract class BaseItemListUI : BaseEscGameInitTarget
{
    public abstract void ShowInitItem(ItemUnit[] allUnits, IReadOnlyDictionary<ItemUnit, int> iniUnits);

    public abstract void ShowUnit(ItemUnit unit, bool isAgain);

    public abstract void HideUnit(ItemUnit unit);

    public abstract void IncreaseUnit(ItemUnit unit, int amount, bool isAgain);

    public abstract void DecreaseUnit(ItemUnit unit, int amount);

    public abstract void ShowSelect(ItemUnit unit);

    public abstract void HideSelect(ItemUnit unit);
}
