/*
 * Names the stored preferences and fills in those that are missing when a title scene starts.
 * InitPreferences passes each key to a SetDefault overload, which writes only if the key is
 * absent. Slots 1 to 3 belong to the main story and 4 to 6 to the extra one.
 */
namespace Brimwick;

/// <summary>The keys of everything the game stores outside the save slots. Switches are stored as 0 and 1.</summary>
public static class StaticValue
{
    public const string SHOW_TIPS = "ShowTips";
    public const string AUDIO_ON = "AudioOn";
    public const string AUDIO_VOLUME = "AudioVolume";
    public const string RESOLUTION = "Resolution";
    public const string LANGUAGE_JP = "LanguageJp";
    public const string UNLOCK_EX_ROOM = "UnlockExRoom";
    public const string LATESTDATA_MAIN = "LatestData_Main";
    public const string LATESTDATA_EXTRA = "LatestData_Extra";
    public const string SHOW_REVIEW_WINDOW = "ShowReviewWindow";

    // These three are followed by a slot number.
    public const string CLEAR = "Clear_";
    public const string PLAYTIME = "PlayTime_";
    /// <summary>
    /// Has no trailing underscore, unlike the two above: slot 4 gives "CombinePieces4" but
    /// "PlayTime_4".
    /// </summary>
    public const string COMBINE_PIECES = "CombinePieces";

    private static readonly int[] MainSlots = [1, 2, 3];
    private static readonly int[] ExtraSlots = [4, 5, 6];

    /// <summary>Writes every missing first-run default, once per run. A stored value is never replaced.</summary>
    public static void InitPreferences()
    {
        // The flag lives in the run's state, so a later title scene in the same run returns early.
        var shared = Run.Current.State<Shared>();
        if (shared.initOnce)
        {
            return;
        }

        shared.initOnce = true;

        SetDefault(AUDIO_ON, 1);
        // The f suffix selects the float overload; a plain 1 would be stored through SetInt.
        SetDefault(AUDIO_VOLUME, 1f);
        SetDefault(RESOLUTION, 0.5f);
        SetDefault(LANGUAGE_JP, Run.Current.Host.DeviceIsJapanese ? 1 : 0);

        int[] slots = [.. MainSlots, .. ExtraSlots];
        // Play time and clear marks cover all six slots, combined pieces only the three extra
        // ones, which makes 20 keys with the five single ones.
        string[] startingAtZero =
        [
            SHOW_TIPS, UNLOCK_EX_ROOM,
            .. slots.Select(slot => PLAYTIME + slot),
            .. slots.Select(slot => CLEAR + slot),
            .. ExtraSlots.Select(slot => COMBINE_PIECES + slot),
            LATESTDATA_MAIN, LATESTDATA_EXTRA, SHOW_REVIEW_WINDOW,
        ];
        foreach (string key in startingAtZero)
        {
            SetDefault(key, 0);
        }
    }

    private static void SetDefault(string key, int value)
    {
        if (!Run.Current.Preferences.Has(key))
        {
            Run.Current.Preferences.SetInt(key, value);
        }
    }

    private static void SetDefault(string key, float value)
    {
        if (!Run.Current.Preferences.Has(key))
        {
            Run.Current.Preferences.SetFloat(key, value);
        }
    }

    private sealed class Shared
    {
        public bool initOnce;
    }
}
