using MY;

namespace EG;

/// <summary>The item file: each held item's ID with its amount.</summary>
public sealed class ItemData(int slot) : SaveRecord<OrderedDictionary<string, int>>(slot)
{
    public ItemData() : this(1) { }

    public void Save() => JsonSaveModel.Save(this, saveSlotNo);

    public ItemData? Load() => JsonSaveModel.Load<ItemData>(saveSlotNo);
}
