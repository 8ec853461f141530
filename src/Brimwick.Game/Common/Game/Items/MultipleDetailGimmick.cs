using EG;

namespace Brimwick;

/// <summary>Shows as many copies of an item as are owned, in a centred row.</summary>
public sealed class MultipleDetailGimmick : BaseExtraGimmick
{
    public List<SceneObject> objs = [];
    public ItemID itemID = ItemID.Create();
    public float distance = 120;

    public override void DoInit() => itemID.SetMain(iMain);

    public override void Sync()
    {
        int amount = Math.Min(iMain.GetItemAmount(itemID.GetID()), objs.Count);
        objs.ShowWhere(i => i < amount);
        for (int i = 0; i < amount; i++)
        {
            objs[i].At(distance * (i - (amount - 1) / 2f), 0);
        }
    }
}
