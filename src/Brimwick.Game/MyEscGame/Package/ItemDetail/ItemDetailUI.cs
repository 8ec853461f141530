namespace EG;

/// <summary>Shows close-ups by switching their objects on and off.</summary>
public sealed class ItemDetailUI : BaseItemDetailUI
{
    public override void DoInit() { }

    public override void OpenDetail(ItemDetailUnit[] allUnits, ItemDetailUnit target) => allUnits.ShowOnly(target);

    public override void ShowDetail(ItemDetailUnit target) => target.Owner.SetActive(true);

    public override void HideDetail(ItemDetailUnit target) => target.Owner.SetActive(false);
}
