using MY;

namespace EG;

/// <summary>The view file: the current view and the one before it.</summary>
public sealed class ViewData(int slot) : SaveRecord<(string nowID, string preID)>(slot)
{
    public ViewData() : this(1) { }

    public void Save() => JsonSaveModel.Save(this, saveSlotNo);

    public ViewData? Load() => JsonSaveModel.Load<ViewData>(saveSlotNo);
}
