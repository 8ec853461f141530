namespace MY;

/// <summary>What the slot screen tells of a slot without opening it. It sits beside the <see cref="JsonSave"/>.</summary>
public abstract class BaseJsonSavePlayerData : Component
{
    /// <summary>In seconds.</summary>
    public abstract int GetPlayTime(int slot);

    public abstract bool GetIsCleared(int slot);

    /// <summary>Whether this is the slot played last.</summary>
    public abstract bool GetIsLatest(int slot);

    public abstract void SavePlayTime(int slot, int playTime);

    public abstract void SaveIsCleared(int slot, bool isCleard);

    public abstract void SaveIsLatest(int slot);

    /// <summary>Resets the slot to no time played, not cleared and not the latest.</summary>
    public abstract void DeleteData(int slot);
}
