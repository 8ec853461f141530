using MY;

namespace EG;

/// <summary>The three records of a slot, seen as one game.</summary>
public static class SavedGame
{
    /// <summary>A slot's record, if it can be read. A missing one is no error: the player may quit before the room has loaded.</summary>
    public static T? Read<T>(int slot) where T : SaveRecord, new() =>
        JsonSaveModel.HasData<T>(slot) ? JsonSaveModel.Load<T>(slot) : null;

    /// <summary>The record a manager starts from: the slot's when the game is continued, else none.</summary>
    internal static T? Continued<T>() where T : SaveRecord, new() => GameEntry.GetIsContinue() ? Read<T>(GameEntry.GetSaveSlotNo()) : null;

    /// <summary>Whether a slot has been given up since this was last asked, so that the player can be told.</summary>
    public static bool TakeAbandoned()
    {
        var abandoned = Run.Current.State<Abandoned>();
        (bool any, abandoned.any) = (abandoned.any, false);
        return any;
    }

    /// <summary>Whether a slot has been put off since this was last asked, so that the player can be told.</summary>
    public static bool TakePutOff()
    {
        var putOff = Run.Current.State<PutOff>();
        (bool any, putOff.any) = (putOff.any, false);
        return any;
    }

    /// <summary>
    /// Whether every record of the slot that is there can be read now. One that cannot (another program holds it, or it may
    /// not be read) is no damaged file: the game in it can go on once it can be read.
    /// </summary>
    internal static bool CanReadNow(int slot) =>
        JsonSaveModel.CanReadNow<FlagData>(slot) & JsonSaveModel.CanReadNow<ItemData>(slot)
        & JsonSaveModel.CanReadNow<ViewData>(slot);

    /// <summary>
    /// Lets a new game be played in place of a slot's that cannot be read now, without saving it there: the slot's files stay
    /// as they are, for the game in them to go on at a later start.
    /// </summary>
    internal static void PutOffFor(int slot)
    {
        Log.Warning($"Slot {slot} cannot be read now; a new game is played in its place and saved nowhere.");
        Run.Current.State<PutOff>().any = true;
        JsonSaveModel.LeaveAlone(slot, $"slot {slot} cannot be read now, so nothing is written over it.");
    }

    /// <summary>
    /// Throws an <see cref="InvalidDataException"/> when a file of the data folder is a record of a slot that the game would
    /// not take when it loads it.
    /// </summary>
    public static void CheckFile(string path, byte[] content)
    {
        if (JsonSaveModel.SlotOf(path) is not { } slot)
        {
            return;
        }

        string json = System.Text.Encoding.UTF8.GetString(content);
        _ = Path.GetFileNameWithoutExtension(path) switch
        {
            nameof(FlagData) => RecordFormat.Read<FlagData>(json, slot),
            nameof(ItemData) => RecordFormat.Read<ItemData>(json, slot),
            nameof(ViewData) => RecordFormat.Read<ViewData>(json, slot),
            _ => (SaveRecord?)null,
        };
    }

    /// <summary>Makes room for a new game in a slot that cannot be continued, keeping whatever it held.</summary>
    internal static void Abandon(int slot)
    {
        Log.Warning($"Slot {slot} holds no game that can be continued, and starts anew.");
        Run.Current.State<Abandoned>().any = true;
        if (!JsonSaveModel.HasSlot(slot))
        {
            JsonSaveModel.CreateSlot(slot);
        }

        JsonSaveModel.KeepAside<FlagData>(slot);
        JsonSaveModel.KeepAside<ItemData>(slot);
        JsonSaveModel.KeepAside<ViewData>(slot);
    }

    private sealed class Abandoned
    {
        public bool any;
    }

    private sealed class PutOff
    {
        public bool any;
    }
}
