namespace Brimwick.Main;

/// <summary>
/// Finishing the comic opens the extra story with the same touch that marks the slot cleared, so that a game closed during
/// the clear movie loses nothing. The movie only announces it, once, when it plays to its end.
/// </summary>
internal static class ExtraStoryUnlock
{
    public static void Unlock()
    {
        var preferences = Run.Current.Preferences;
        if (preferences.GetInt(StaticValue.UNLOCK_EX_ROOM) == 0)
        {
            preferences.SetInt(StaticValue.UNLOCK_EX_ROOM, 1);
            Run.Current.State<Announcement>().due = true;
        }
    }

    /// <summary>Whether the unlock still waits to be announced; asking answers it.</summary>
    public static bool TakeAnnouncement()
    {
        var announcement = Run.Current.State<Announcement>();
        (bool due, announcement.due) = (announcement.due, false);
        return due;
    }

    private sealed class Announcement
    {
        public bool due;
    }
}
