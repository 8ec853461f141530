using EG;

namespace Brimwick;

/// <summary>The number badges of the close-ups.</summary>
public sealed class ItemDetailNameUI : BaseEscGameInitTarget
{
    /// <summary>One badge for each place on the bar; the last serves every later place too.</summary>
    public List<Sprite> noSprites = [];

    public override void DoInit() { }

    /// <summary>The badge of the item's place on the bar; the first one when the item is not owned.</summary>
    public Sprite GetNoSpr(ItemDetailUnit unit)
    {
        int place = GetItemMain().ownItems.FindLastIndex(owned => owned.GetUnitID() == unit.GetUnitID());
        return noSprites[Math.Clamp(place, 0, noSprites.Count - 1)];
    }
}
