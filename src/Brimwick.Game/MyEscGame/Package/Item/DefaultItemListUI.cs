namespace EG;

/// <summary>Shows held items by switching their objects on and off; it shows neither amounts nor the selection.</summary>
public sealed class DefaultItemListUI : BaseItemListUI
{
    public override void DoInit() { }

    public override void ShowInitItem(ItemUnit[] allUnits, IReadOnlyDictionary<ItemUnit, int> iniUnits) => allUnits.ShowOnly(iniUnits.Keys);

    public override void ShowUnit(ItemUnit unit, bool isAgain) => unit.Owner.SetActive(true);

    public override void HideUnit(ItemUnit unit) => unit.Owner.SetActive(false);

    public override void IncreaseUnit(ItemUnit unit, int amount, bool isAgain) { }

    public override void DecreaseUnit(ItemUnit unit, int amount) { }

    public override void ShowSelect(ItemUnit unit) { }

    public override void HideSelect(ItemUnit unit) { }
}
