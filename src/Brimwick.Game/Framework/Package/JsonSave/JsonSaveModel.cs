using System.Globalization;
using System.Text;

namespace MY;

/// <summary>
/// The slot store: one directory per slot and one file per record. Every operation has reached the disk when it returns,
/// and either succeeds whole or logs why not and leaves the slots as they were.
/// </summary>
public static class JsonSaveModel
{
    private const string LogPrefix = "MY : JsonSave > ";
    private const string Extension = ".json";

    public static string GetSaveDirectory() => Run.Current.Host.DataFolder + "/SaveData/";

    public static bool HasSlot(int slot) => Directory.Exists(SlotPath(slot));

    public static bool HasSaveData(int defaultSlotNo = 1, int saveSlotAmount = 2) =>
        saveSlotAmount > 0 && Enumerable.Range(defaultSlotNo, saveSlotAmount).Any(HasSlot);

    public static bool HasData<T>(int slot, string slotName = "") where T : SaveRecord =>
        File.Exists(GetSaveFilePath(FileName<T>(slotName), slot));

    /// <returns>Whether the slot exists afterwards.</returns>
    public static bool CreateSlot(int slot = 1)
    {
        if (!HasSlot(slot))
        {
            return Attempt($"スロット{slot}が作れないよ〜", () => Directory.CreateDirectory(SlotPath(slot)));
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

        if (!Attempt($"スロット{slot}が消せないよ〜", () => Retire(slot)))
        {
            return false;
        }

        Sweep(RetiredPath(slot));
        return true;
    }

    /// <summary>Replaces a slot by an empty one.</summary>
    public static bool EmptySlot(int slot) => Replace(slot, $"スロット{slot}が空にできないよ〜", _ => { });

    /// <summary>Makes <paramref name="pasteSlot"/> hold exactly the record files of another slot.</summary>
    public static bool CopySlot(int copySlot, int pasteSlot)
    {
        string failure = $"スロット{copySlot}をスロット{pasteSlot}にコピーできないよ〜";
        if (copySlot == pasteSlot)
        {
            Log.Error(LogPrefix + failure);
            return false;
        }

        return RequireSlot(copySlot) && Replace(pasteSlot, failure, folder =>
        {
            foreach (string file in Directory.GetFiles(SlotPath(copySlot)).Where(file => Path.GetExtension(file) == Extension))
            {
                AtomicFile.Write(Path.Combine(folder, Path.GetFileName(file)), File.ReadAllBytes(file));
            }
        });
    }

    /// <returns>Whether the record was written; if not, its earlier file is untouched.</returns>
    public static bool Save<T>(T data, int slot = 1, string slotName = "") where T : SaveRecord
    {
        string name = FileName<T>(slotName);
        return RequireSlot(slot) && Attempt($"{name}{Extension}が書けないよ〜",
            () => AtomicFile.Write(GetSaveFilePath(name, slot), Encoding.UTF8.GetBytes(RecordFormat.Write(data))));
    }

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
        return !HasData<T>(slot, slotName) || Attempt($"{name}{Extension}が退避できないよ〜",
            () => AtomicFile.KeepAside(GetSaveFilePath(name, slot)));
    }

    private static string GetJson<T>(int slot, string slotName) where T : SaveRecord =>
        HasData<T>(slot, slotName) ? File.ReadAllText(GetSaveFilePath(FileName<T>(slotName), slot)) : "";

    private static string GetSaveFilePath(string fileName, int slot) => $"{SlotPath(slot)}/{fileName}{Extension}";

    private static string FileName<T>(string slotName) => slotName == "" ? typeof(T).Name : slotName;

    private static string SlotPath(int slot) => GetSaveDirectory() + slot.ToString(CultureInfo.InvariantCulture);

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
    private static bool Replace(int slot, string failure, Action<string> fill)
    {
        string staged = SlotPath(slot) + ".new";
        bool existed = HasSlot(slot);
        bool replaced = Attempt(failure, () =>
        {
            DeleteFolder(staged);
            fill(Directory.CreateDirectory(staged).FullName);
            if (existed)
            {
                Retire(slot);
            }

            Directory.Move(staged, SlotPath(slot));
        });

        if (!replaced && existed && !HasSlot(slot))
        {
            Attempt($"スロット{slot}が戻せないよ〜", () => Directory.Move(RetiredPath(slot), SlotPath(slot)));
        }

        Sweep(replaced ? RetiredPath(slot) : staged);
        return replaced;
    }

    /// <summary>Takes a slot away in one step; deleting it file by file could fail halfway.</summary>
    private static void Retire(int slot)
    {
        DeleteFolder(RetiredPath(slot));
        Directory.Move(SlotPath(slot), RetiredPath(slot));
    }

    private static void Sweep(string folder) => Attempt($"{Path.GetFileName(folder)}が消せないよ〜", () => DeleteFolder(folder));

    private static void DeleteFolder(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool Attempt(string failure, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (AtomicFile.IsStorageFailure(e) || e is InvalidDataException)
        {
            Log.Error($"{LogPrefix}{failure} ({e.Message})");
            return false;
        }
    }
}
