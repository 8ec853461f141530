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
}
