using System.Globalization;
using System.Text;

namespace MY;

/// <summary>
/// The slot store: one directory per slot and one file per record. A record saved during a move of the player lands on
/// disk with the rest of that move (see <see cref="DataStore"/>), and is read back as saved at once. Slot operations land
/// at once, and either succeed whole or log why not and leave the slots as they were.
/// </summary>
public static class JsonSaveModel
{
    /// <summary>Far above the largest record (a few kilobytes), so that a damaged file costs no more than a glance.</summary>
    public const int RecordLimit = 1 << 16;

    private const string LogPrefix = "MY : JsonSave > ";
    private const string Extension = ".json";
    private const string Folder = "SaveData";

    public static string GetSaveDirectory() => Run.Current.Host.DataFolder + "/SaveData/";

    public static bool HasSlot(int slot) => Directory.Exists(Store.Folder + "/" + SlotPath(slot));

    public static bool HasSaveData(int defaultSlotNo = 1, int saveSlotAmount = 2) =>
        saveSlotAmount > 0 && Enumerable.Range(defaultSlotNo, saveSlotAmount).Any(HasSlot);

    public static bool HasData<T>(int slot, string slotName = "") where T : SaveRecord =>
        Store.Exists(GetSaveFilePath(FileName<T>(slotName), slot));

    /// <returns>Whether the slot exists afterwards.</returns>
    public static bool CreateSlot(int slot = 1)
    {
        if (!HasSlot(slot))
        {
            return Act(slot, $"スロット{slot}が作れないよ〜", disk => disk.CreateFolder(SlotPath(slot)));
        }

        Log.Warning($"スロット{slot}はもうあるよ〜");
        return true;
    }

    /// <returns>Whether the slot is gone afterwards.</returns>
    public static bool DeleteSlot(int slot = 1)
    {
        if (!HasSlot(slot))
        {
            Log.Warning($"MY : JsonSave >\u3000スロット{slot}はなかったよ〜");
            return true;
        }

        if (!Act(slot, $"スロット{slot}が消せないよ〜", disk => Retire(disk, slot)))
        {
            return false;
        }

        Untouched.Remove(slot);
        Sweep(RetiredPath(slot));
        return true;
    }

    /// <summary>Replaces a slot by an empty one.</summary>
    public static bool EmptySlot(int slot) => Replace(slot, $"スロット{slot}が空にできないよ〜", (_, _) => { });

    /// <summary>Makes <paramref name="pasteSlot"/> hold exactly the record files of another slot.</summary>
    public static bool CopySlot(int copySlot, int pasteSlot)
    {
        string failure = $"スロット{copySlot}をスロット{pasteSlot}にコピーできないよ〜";
        if (copySlot == pasteSlot)
        {
            Log.Error(LogPrefix + failure);
            return false;
        }

        return RequireSlot(copySlot) && Replace(pasteSlot, failure, (disk, folder) =>
        {
            foreach (string name in Directory.GetFiles(disk.Full(SlotPath(copySlot))).Select(Path.GetFileName).OfType<string>())
            {
                if (ReadToCopy($"{SlotPath(copySlot)}/{name}") is { } record)
                {
                    disk.Replace($"{folder}/{name}", record);
                }
            }
        });
    }

    /// <returns>Whether the slot takes the record. It lands with the move it belongs to; see <see cref="DataStore"/>.</returns>
    public static bool Save<T>(T data, int slot = 1, string slotName = "") where T : SaveRecord
    {
        string path = GetSaveFilePath(FileName<T>(slotName), slot);
        if (Untouched.Contains(slot))
        {
            return false;
        }

        if (!RequireSlot(slot))
        {
            Store.Refuse(path, $"slot {slot} is not there.");
            return false;
        }

        Store.Write(path, Encoding.UTF8.GetBytes(RecordFormat.Write(data)));
        return true;
    }

    /// <summary>
    /// Whether the record's file, if there is one, can be read now. One that cannot (no permission, or another process
    /// holds it) is not damaged: it is to be left as it is, and read again at a later start.
    /// </summary>
    public static bool CanReadNow<T>(int slot, string slotName = "") where T : SaveRecord
    {
        string name = FileName<T>(slotName);
        try
        {
            Store.Read(GetSaveFilePath(name, slot), RecordLimit);
            return true;
        }
        catch (Exception e) when (AtomicFile.IsStorageFailure(e))
        {
            Log.Warning($"{LogPrefix}{name}{Extension}がいまは読めないよ〜 ({e.Message})");
            return false;
        }
        catch (InvalidDataException)
        {
            // Damaged, which loading tells.
            return true;
        }
    }

    /// <summary>
    /// Keeps every save and every keeping aside out of a slot for the rest of the run, so that what it holds and cannot be
    /// read now is neither written over nor kept aside. The player is told through <see cref="DataStore.IsFailing"/>.
    /// </summary>
    public static void LeaveAlone(int slot, string why)
    {
        Untouched.Add(slot);
        Store.Refuse(SlotPath(slot), why);
    }

    /// <summary>Whether the slot is left alone for the rest of the run; see <see cref="LeaveAlone"/>.</summary>
    public static bool IsLeftAlone(int slot) => Untouched.Contains(slot);

    /// <returns>The record, or null when its file is missing or unreadable.</returns>
    public static T? Load<T>(int slot = 1, string slotName = "") where T : SaveRecord, new()
    {
        RequireSlot(slot);
        string name = FileName<T>(slotName);
        if (!HasData<T>(slot, slotName))
        {
            Log.Error($"{LogPrefix}{name}{Extension}がないよ〜");
            return null;
        }

        T? record = null;
        Attempt($"{name}{Extension}が読めないよ〜", () => record = RecordFormat.Read<T>(GetJson<T>(slot, slotName), slot));
        return record;
    }

    /// <summary>
    /// Renames a record's file that could not be used, so that the next save does not destroy what might still be rescued.
    /// No file kept this way is ever read, copied or written over.
    /// </summary>
    /// <returns>Whether the record's name is free afterwards.</returns>
    public static bool KeepAside<T>(int slot, string slotName = "") where T : SaveRecord
    {
        string name = FileName<T>(slotName);
        return !HasData<T>(slot, slotName) || (!Untouched.Contains(slot) && Attempt($"{name}{Extension}が退避できないよ〜",
            disk => Log.Info($"{LogPrefix}{name}{Extension}を{disk.KeepAside(GetSaveFilePath(name, slot))}に退避したよ")));
    }

    private static DataStore Store => Run.Current.Store;

    private static HashSet<int> Untouched => Run.Current.State<UntouchedSlots>().slots;

    /// <summary>The slot whose record a path inside the data folder names, if it names one.</summary>
    internal static int? SlotOf(string path) =>
        path.Split('/') is [Folder, var number, var file] && file.EndsWith(Extension, StringComparison.Ordinal)
        && int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int slot)
        && SlotPath(slot) == $"{Folder}/{number}"
            ? slot
            : null;

    /// <summary>A record's file as a copy takes it, or null when it is no file of the game's.</summary>
    /// <exception cref="IOException">It cannot be read now; the copy cannot be made whole.</exception>
    private static byte[]? ReadToCopy(string path)
    {
        if (!DataStore.IsFileName(path))
        {
            return null;
        }

        try
        {
            return Store.Read(path, RecordLimit);
        }
        catch (InvalidDataException e)
        {
            Log.Warning($"{LogPrefix}{path}はセーブデータじゃないからコピーしないよ ({e.Message})");
            return null;
        }
    }

    private static string GetJson<T>(int slot, string slotName) where T : SaveRecord =>
        Store.Read(GetSaveFilePath(FileName<T>(slotName), slot), RecordLimit) is { } bytes ? Encoding.UTF8.GetString(bytes) : "";

    /// <summary>The record file's path inside the data folder.</summary>
    private static string GetSaveFilePath(string fileName, int slot) => $"{SlotPath(slot)}/{fileName}{Extension}";

    private static string FileName<T>(string slotName) => slotName == "" ? typeof(T).Name : slotName;

    private static string SlotPath(int slot) => Folder + "/" + slot.ToString(CultureInfo.InvariantCulture);

    private static string RetiredPath(int slot) => SlotPath(slot) + ".old";

    private static bool RequireSlot(int slot)
    {
        bool exists = HasSlot(slot);
        if (!exists)
        {
            Log.Error($"{LogPrefix}スロット{slot}がないよ〜");
        }

        return exists;
    }

    /// <summary>Builds the new contents beside the slot and swaps them in by renaming, so no failure leaves half a slot.</summary>
    private static bool Replace(int slot, string failure, Action<Disk, string> fill)
    {
        string staged = SlotPath(slot) + ".new";
        bool existed = HasSlot(slot);
        bool replaced = Act(slot, failure, disk =>
        {
            disk.DeleteFolder(staged);
            disk.CreateFolder(staged);
            fill(disk, staged);
            if (existed)
            {
                Retire(disk, slot);
            }

            disk.MoveFolder(staged, SlotPath(slot));
        });

        if (!replaced && existed && !HasSlot(slot))
        {
            Attempt($"スロット{slot}が戻せないよ〜", disk => disk.MoveFolder(RetiredPath(slot), SlotPath(slot)));
        }

        if (replaced)
        {
            Untouched.Remove(slot);
        }

        Sweep(replaced ? RetiredPath(slot) : staged);
        return replaced;
    }

    /// <summary>Takes a slot away in one step; deleting it file by file could fail halfway.</summary>
    private static void Retire(Disk disk, int slot)
    {
        disk.DeleteFolder(RetiredPath(slot));
        disk.MoveFolder(SlotPath(slot), RetiredPath(slot));
    }

    private static void Sweep(string folder) => Attempt($"{Path.GetFileName(folder)}が消せないよ〜", disk => disk.DeleteFolder(folder));

    /// <summary>
    /// Changes a slot on disk. A slot that fails to change is not as the player asked, so nothing played in it counts as
    /// saved until its own files land, however well other files do; see <see cref="DataStore.Refuse"/>.
    /// </summary>
    private static bool Act(int slot, string failure, Action<Disk> change) => Attempt(failure, () => Store.Change(change),
        e => Store.Refuse(SlotPath(slot), $"slot {slot} could not be changed: {e.Message}"));

    /// <summary>Changes the disk, once what is pending has landed.</summary>
    private static bool Attempt(string failure, Action<Disk> change) => Attempt(failure, () => Store.Change(change));

    private static bool Attempt(string failure, Action work, Action<Exception>? failed = null)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (AtomicFile.IsStorageFailure(e) || e is InvalidDataException)
        {
            Log.Error($"{LogPrefix}{failure} ({e.Message})");
            failed?.Invoke(e);
            return false;
        }
    }

    private sealed class UntouchedSlots
    {
        public readonly HashSet<int> slots = [];
    }
}
