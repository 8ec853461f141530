using MY;

namespace EG;

/// <summary>The flag file: each flag's name with its truth value or text.</summary>
public sealed class FlagData(int slot) : SaveRecord<OrderedDictionary<string, object>>(slot)
{
    public FlagData() : this(1) { }

    public OrderedDictionary<string, object>? Read() => data;

    public void Write(OrderedDictionary<string, object> flags) => data = flags;

    public void Save() => JsonSaveModel.Save(this, saveSlotNo);

    public FlagData? Load() => JsonSaveModel.Load<FlagData>(saveSlotNo);
}
