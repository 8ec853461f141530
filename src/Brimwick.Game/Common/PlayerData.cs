using MY;
using static Brimwick.StaticValue;

namespace Brimwick;

/// <summary>What the slot screen shows of each slot, kept in the preferences, and the clock that counts its play time.</summary>
public sealed class PlayerData : BaseJsonSavePlayerData
{
    /// <summary>99:59:59, all that a slot's row can show.</summary>
    private const int MaxPlayTime = 359999;

    /// <summary>Each story has its own latest slot.</summary>
    public bool isMain = true;

    private int startTime;
    private int saveSlot;
    private int PlayTimeSaved;
    private Routine? count;

    private static Preferences Stored => Run.Current.Preferences;

    private static int Now => (int)Math.Round(Run.Current.Time);

    private string LatestKey => isMain ? LATESTDATA_MAIN : LATESTDATA_EXTRA;

    public override int GetPlayTime(int slot) => Stored.GetInt(PLAYTIME + slot);

    public override bool GetIsCleared(int slot) => Stored.GetInt(CLEAR + slot) == 1;

    public override bool GetIsLatest(int slot) => Stored.GetInt(LatestKey) == slot;

    /// <summary>Stores the seconds on top of what the counted slot held when the count started, if one did.</summary>
    public override void SavePlayTime(int slot, int playTime) =>
        Stored.SetInt(PLAYTIME + slot, Math.Min(playTime + PlayTimeSaved, MaxPlayTime));

    public override void SaveIsCleared(int slot, bool isCleard) => Stored.SetInt(CLEAR + slot, isCleard ? 1 : 0);

    public override void SaveIsLatest(int slot) => Stored.SetInt(LatestKey, slot);

    public override void DeleteData(int slot)
    {
        if (GetIsLatest(slot))
        {
            Stored.SetInt(LatestKey, 0);
        }

        Stored.SetInt(PLAYTIME + slot, 0);
        Stored.SetInt(CLEAR + slot, 0);
    }

    /// <summary>Stores the slot's play time every second until the scene ends.</summary>
    public void StartPlayTime(int slot)
    {
        StopPlayTime(slot);
        (saveSlot, startTime, PlayTimeSaved) = (slot, Now, GetPlayTime(slot));
        count = StartRoutine(CountPlayTime());
    }

    /// <summary>Stops the count, whichever slot it is for.</summary>
    public void StopPlayTime(int slot) => count?.Stop();

    private IEnumerable<Wait> CountPlayTime()
    {
        while (true)
        {
            yield return Wait.Seconds(1);

            // A slot left alone holds a game that is not the one being played, which is saved nowhere.
            if (!JsonSaveModel.IsLeftAlone(saveSlot))
            {
                SavePlayTime(saveSlot, Now - startTime);
            }
        }
    }
}
