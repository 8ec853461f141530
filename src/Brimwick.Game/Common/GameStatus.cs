namespace Brimwick;

/// <summary>The visit: the extra story's trip into the cleared main room, which is saved in a slot of its own.</summary>
public static class GameStatus
{
    private const int VisitSlotOffset = 3;

    public static void SetIsExMainRoom(bool value) => Run.Current.State<Shared>().isExMainRoom = value;

    /// <summary>Whether a visit is running.</summary>
    public static bool IsExMainRoom() => Run.Current.State<Shared>().isExMainRoom;

    /// <summary>The visit slot of an extra-story slot.</summary>
    public static int ConvertToExMainSaveSlotNo(int baseSlotNo) => baseSlotNo + VisitSlotOffset;

    /// <summary>The extra-story slot of a visit slot.</summary>
    public static int ConvertToExSaveSlotNo(int baseSlotNo) => baseSlotNo - VisitSlotOffset;

    private sealed class Shared
    {
        public bool isExMainRoom;
    }
}
