/*
 * Checks that save records survive storing, copying, disk faults and damaged files. The
 * constructor gives every test slot 1, SaveAll fills it with the three record types, and Files
 * snapshots the save folder for comparison. Damaged input goes through LoadPacked, which wraps raw
 * bytes as a file and bounds both the errors and the memory used. The host's logs and error list
 * are shared, so LoadPacked clears them before it counts.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using MY;

namespace Brimwick.Tests.Game;

public sealed class SaveDataTests : IDisposable
{
    private readonly TestHost _host = Bench.Show();

    /// <summary>
    /// The field initializer runs before this body, so the host and its save folder are ready when
    /// slot 1 is created.
    /// </summary>
    public SaveDataTests() => JsonSaveModel.CreateSlot(1);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void RecordsComeBackWholeAndInOrder()
    {
        SaveAll();
        JsonSaveModel.Save(new Counts { data = [] }, 1, "Empty");
        JsonSaveModel.Save(new Counts(), 1, "Unset");

        Assert.Equal(SomeValues().data!.ToArray(), JsonSaveModel.Load<Values>()!.data!.ToArray());
        // "b" comes before "a" in the data, so a store that sorted its keys would fail here.
        Assert.Equal([new("b", 2), new("a", -1)], JsonSaveModel.Load<Counts>()!.data!.ToArray());
        Assert.Equal(("now", ""), JsonSaveModel.Load<Pair>()!.data);
        // An empty collection and an unset one stay distinct: the first comes back empty, the
        // second without a payload.
        Assert.Empty(JsonSaveModel.Load<Counts>(1, "Empty")!.data!);
        Assert.False(JsonSaveModel.Load<Counts>(1, "Unset")!.HasPayload);
        Assert.Empty(_host.Logs);
    }

    /// <summary>
    /// The capacity doubles as needed: 200 characters plus the surrounding bytes no longer fit in
    /// 256, so the message takes 512.
    /// </summary>
    [Theory]
    [InlineData(10, 256)]
    [InlineData(200, 512)]
    [InlineData(1500, 2048)]
    public void AFileIsCompactJsonAroundAPaddedMessage(int textLength, int capacity)
    {
        JsonSaveModel.Save(new Pair { data = (new string('>', textLength), "") });

        string text = System.Text.Encoding.ASCII.GetString(File.ReadAllBytes(PathOf("1/Pair.json")));
        var match = Regex.Match(text, """^\{"binary":"([A-Za-z0-9+/=]+)","saveSlotNo":1\}\z""");
        byte[] bytes = Convert.FromBase64String(match.Groups[1].Value);

        // The last byte that is not zero is the end mark, 11; the zeros after it are padding.
        Assert.Equal((capacity, 11, 0), (bytes.Length, bytes.Last(value => value != 0), bytes[^1]));
    }

    [Fact]
    public void MissingAndSurplusSlotsAreLogged()
    {
        // Creating a slot that exists and deleting one that does not both count as success, with
        // one message apiece; the failing save and load below add two each.
        Assert.True(JsonSaveModel.CreateSlot(1) && JsonSaveModel.DeleteSlot(2));
        Assert.False(JsonSaveModel.Save(SomeValues(), 2));
        Assert.Null(JsonSaveModel.Load<Values>(2));

        Assert.Equal(
            [
                "スロット1はもうあるよ〜", "MY : JsonSave >\u3000スロット2はなかったよ〜", "MY : JsonSave > スロット2がないよ〜",
                "Progress cannot be saved: slot 2 is not there.", "MY : JsonSave > スロット2がないよ〜",
                "MY : JsonSave > Values.jsonがないよ〜",
            ],
            _host.Logs.Select(entry => entry.Message));
    }

    [Fact]
    public void AFailedWriteIsReadBackButLeavesTheOldRecordOnDisk()
    {
        SaveAll();
        _host.DiskFaults = new DiskFaults { FailAt = 1, StaysFull = true, Armed = true };
        // The fault is set before this launch and lifted before the next. In between, the value
        // comes from memory; after the second launch it is read from disk and is the old one.
        _host.Launch();

        JsonSaveModel.Save(new Pair { data = ("new", "") });

        Assert.Single(_host.Errors);
        Assert.Equal("new", JsonSaveModel.Load<Pair>()!.data.Now);
        _host.DiskFaults = null;
        _host.Launch();
        Assert.Equal("now", JsonSaveModel.Load<Pair>()!.data.Now);
    }

    [Fact]
    public void ACopyHoldsOnlyTheSourcesRecordsAndIsSavedIntoItsOwnSlot()
    {
        SaveAll();
        foreach (string damage in new[] { "first", "second" })
        {
            // Damages and sets aside the same record twice, to show at the end of the test that
            // the second copy does not replace the first.
            File.WriteAllText(PathOf("1/Counts.json"), damage);
            Assert.True(JsonSaveModel.KeepAside<Counts>(1));
        }

        File.WriteAllText(PathOf("1/Values.json" + AtomicFile.TemporarySuffix), "leftover");
        JsonSaveModel.CreateSlot(2);
        JsonSaveModel.Save(new Counts(), 2, "Stale");

        Assert.True(JsonSaveModel.CopySlot(1, 2));

        Assert.Equal(["2/Pair.json", "2/Values.json"], Files().Keys.Where(name => !name.StartsWith("1/", StringComparison.Ordinal)));
        Assert.Equal(Files()["1/Pair.json"], Files()["2/Pair.json"]);
        // The two files are identical byte for byte, yet the record reports slot 2: the number
        // comes from the slot it was loaded from, not from the stored text.
        Assert.Equal(2, JsonSaveModel.Load<Pair>(2)!.saveSlotNo);
        Assert.Subset(Files().Values.ToHashSet(), new HashSet<string> { "first", "second" });
    }

    /// <summary>
    /// The rows are a source that does not exist, a copy onto itself, a source record held open,
    /// and the name "2.old" occupied.
    /// </summary>
    [Theory]
    [InlineData(9, 2, null)]
    [InlineData(2, 2, null)]
    [InlineData(1, 2, "1/Values.json")]
    [InlineData(1, 2, "2.old")]
    public void AFailedCopyChangesNothing(int from, int to, string? heldOpen)
    {
        SaveAll();
        JsonSaveModel.CreateSlot(2);
        JsonSaveModel.Save(new Pair { data = ("other", "") }, 2);
        var before = Files();

        // A null resource is allowed in a using statement and skips disposal. OpenOrCreate makes
        // "2.old" when it is absent, which is why the comparison below leaves that name out.
        using (heldOpen is null ? null : File.Open(PathOf(heldOpen), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.False(JsonSaveModel.CopySlot(from, to));
        }

        Assert.Equal(before, Files().Where(file => file.Key != "2.old"));
        Assert.Single(_host.Errors, error => !error.StartsWith("Progress cannot be saved: ", StringComparison.Ordinal));
        // Only the copies blocked by an open file put the store into its failing state; a
        // pointless request does not.
        Assert.Equal(from == 1, _host.Run.Store.IsFailing);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"binary\":\"AAEA")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"binary\":7}")]
    [InlineData("{\"binary\":null}")]
    [InlineData("{\"binary\":\"\\ud800\"}")]
    [InlineData("{\"binary\":\"not base64!\"}")]
    [InlineData("{\"binary\":\"aGVsbG8=\"}")]
    public void AnUnreadableFileGivesNoRecordAndOneError(string text)
    {
        File.WriteAllText(PathOf("1/Values.json"), text);
        Assert.Null(JsonSaveModel.Load<Values>());
        Assert.Single(_host.Errors);
    }

    [Fact]
    public void ARecordOfAnotherKindIsRefused()
    {
        SaveAll();
        Assert.Null(JsonSaveModel.Load<Values>(1, "Counts"));
        Assert.Null(JsonSaveModel.Load<Pair>(1, "Values"));
    }

    [Fact]
    public void AnArrayThatClaimsBillionsOfNullsIsNotAllocated()
    {
        // An empty dictionary gives a well-formed message whose array part can then be altered.
        byte[] empty = Convert.FromBase64String(new BineryConverter().Serialize(new OrderedDictionary<string, object>()));
        const byte ObjectArray = 16, Nulls = 14, End = 11;
        byte[] huge = BitConverter.GetBytes(2_000_000_000);
        // Keeps the type byte and the four bytes after it. The length that follows is replaced by
        // two billion, and a run of as many nulls backs up the claim. Allocating it would break
        // the limit in LoadPacked.
        int length = Array.LastIndexOf(empty, ObjectArray) + 5;

        Assert.Null(LoadPacked<Values>([.. empty[..length], .. huge, Nulls, .. huge, End]));
    }

    [Fact]
    public void ThousandsOfMutatedRecordsLoadOrAreRefusedQuietly()
    {
        SaveAll();
        Mutate<Values>();
        Mutate<Counts>();
        Mutate<Pair>();
    }

    private static Values SomeValues() => new() { data = new() { ["z"] = true, ["扉"] = "7", ["a"] = false, ["m"] = "" } };

    private static string PathOf(string name) => JsonSaveModel.GetSaveDirectory() + name;

    /// <summary>
    /// Keys are relative paths with forward slashes in sorted order, so two snapshots can be
    /// compared directly on any platform.
    /// </summary>
    private static SortedDictionary<string, string> Files() => new(
        Directory.GetFiles(PathOf(""), "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(PathOf(""), file).Replace('\\', '/'), File.ReadAllText));

    private static void SaveAll()
    {
        JsonSaveModel.Save(SomeValues());
        JsonSaveModel.Save(new Counts { data = new() { ["b"] = 2, ["a"] = -1 } });
        JsonSaveModel.Save(new Pair { data = ("now", "") });
    }

    private void Mutate<T>() where T : SaveRecord, new()
    {
        // The padding is trimmed first; otherwise many changes would land in the zeros behind the
        // message.
        byte[] sound = [.. Convert.FromBase64String(JsonSaveModel.Load<T>()!.binary).AsSpan().TrimEnd((byte)0)];
        // The fixed seed repeats the same 3000 damaged messages in each run, so a failure can be
        // reproduced.
        var random = new Random(7);
        for (int round = 0; round < 3000; round++)
        {
            List<byte> bytes = [.. sound];
            for (int changes = random.Next(1, 4); changes > 0; changes--)
            {
                // Stops short of the last four bytes, so the four-byte write in the default case
                // still fits.
                int at = random.Next(bytes.Count - 4);
                switch (random.Next(5))
                {
                    case 0: bytes[at] = (byte)random.Next(256); break;
                    case 1: bytes[at] = (byte)random.Next(23); break; // The range of the record types.
                    case 2: bytes.RemoveAt(at); break;
                    case 3: bytes.InsertRange(at, sound.Skip(random.Next(sound.Length)).Take(random.Next(12))); break;
                    default: BitConverter.TryWriteBytes(CollectionsMarshal.AsSpan(bytes)[at..], random.Next()); break;
                }
            }

            // Every tenth round also cuts the message off, leaving at least one byte and dropping
            // at least one.
            LoadPacked<T>([.. bytes.Take(round % 10 == 0 ? random.Next(1, bytes.Count) : bytes.Count)]);
        }
    }

    private T? LoadPacked<T>(byte[] message) where T : SaveRecord, new()
    {
        File.WriteAllText(PathOf("1/Damaged.json"), $$"""{"binary":"{{Convert.ToBase64String(message)}}"}""");
        _host.Logs.Clear();
        // Taken after the file is written and the logs are cleared, so that only the load counts
        // towards the limit of 1,000,000 bytes.
        long before = GC.GetAllocatedBytesForCurrentThread();

        var record = JsonSaveModel.Load<T>(1, "Damaged");

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
        // A refusal must log exactly one error and a successful load none; an exception would fail
        // the test.
        Assert.Equal(record is null ? 1 : 0, _host.Errors.Count());
        return record;
    }

    /// <summary>
    /// The class name serves as the file name when none is given, as Values.json does here, so
    /// renaming these types changes the paths used above.
    /// </summary>
    private sealed class Values() : SaveRecord<OrderedDictionary<string, object>>;

    private sealed class Counts() : SaveRecord<OrderedDictionary<string, int>>;

    private sealed class Pair() : SaveRecord<(string Now, string Before)>;
}
