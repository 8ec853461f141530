/*
 * Checks that the store writes a group of files as one move and recovers it after a kill, a full
 * disk or a journal left behind. Reading from the running store shows what the game believes it
 * has saved, while reading after another _host.Launch() shows what the disk really holds. Faults
 * are set on the host and met by the runs launched afterwards. The journal is the file that
 * carries a move not yet landed, and a start either lands it, sets it aside or waits until it can
 * be read.
 */
using System.Text;

namespace Brimwick.Tests.Engine;

public sealed class DataStoreTests : IDisposable
{
    /// <summary>
    /// The files of one move. WriteMove writes them in this order and Contents reads them in the
    /// same order, so index 0 in a result is a.json.
    /// </summary>
    private static readonly string[] s_names = ["a.json", "sub/b.json", "c.json"];

    private readonly TestHost _host = TestHost.Show(() => new SceneObject("Root"));

    public void Dispose() => _host.Dispose();

    /// <summary>A move of three files, cut short at each of its disk changes in turn, by a kill or by a full disk.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(5, false)]
    public void AMoveLandsWholeOrNotAtAll(int change, bool dies)
    {
        // Written before any fault is set, so there is a whole older state to fall back to.
        WriteMove("old");
        var faults = new DiskFaults { FailAt = change, Dies = dies };
        _host.DiskFaults = faults;
        _host.Launch();
        // Armed only now, so that disk changes made by the launch are not counted and FailAt
        // counts those of the move alone.
        faults.Armed = true;

        if (dies)
        {
            Assert.Throws<DiskFaults.KilledException>(() => WriteMove("new"));
        }
        else
        {
            // A full disk does not throw to the caller; the store keeps the failure to itself and
            // the game plays on.
            WriteMove("new");
        }

        // Without this check a move that needs fewer changes than FailAt would pass with no fault
        // having happened.
        Assert.True(faults.Fired is not null, "The move made fewer changes than expected.");
        // The running store answers with the new content even when the disk refused it or the
        // write was cut off.
        Assert.Equal(["new", "new", "new"], Contents(_host.Run.Store));
        _host.DiskFaults = null;
        string[] landed = Contents(_host.Launch().Run.Store);
        // Joining the three contents makes a mixture such as "new old old" match neither allowed
        // state.
        Assert.Contains(string.Join(" ", landed), new[] { "old old old", "new new new" });
    }

    [Fact]
    public void AFailedMoveGoesOutWithTheNextAndThePlayerCanBeTold()
    {
        WriteMove("old");
        // Only the second change fails, since StaysFull is not set, so the disk works again for
        // the next write.
        _host.DiskFaults = new DiskFaults { FailAt = 2, Armed = true };
        var store = _host.Launch().Run.Store;

        WriteMove("new");
        Assert.True(store.IsFailing);
        Assert.Single(_host.Errors);

        // A write outside BeginMove goes out by itself, and here it takes the three files still
        // waiting with it.
        store.Write("d.json", Bytes("more"));
        Assert.False(store.IsFailing);
        Assert.Equal(["new", "new", "new", "more"], Contents(_host.Launch().Run.Store, [.. s_names, "d.json"]));
    }

    [Fact]
    public void AJournalLeftBehindIsLandedAndADamagedOneKeptAside()
    {
        string journal = Path.Combine(_host.DataFolder, DataStore.JournalName);
        File.WriteAllText(journal, """{"files":{"a.json":"bmV3","sub/b.json":"bmV3"}}""");
        Assert.Equal(["new", "new"], Contents(_host.Launch().Run.Store, s_names[..2]));
        Assert.False(File.Exists(journal));

        // One is cut off in the middle, one names a file outside the folder and one is a list
        // instead of an object. Each time a.json must still hold what the sound journal landed.
        foreach (string damaged in new[] { "{\"files\":{\"a.json\":\"", """{"files":{"../a.json":"bmV3"}}""", "[]" })
        {
            File.WriteAllText(journal, damaged);
            Assert.Equal("new", Contents(_host.Launch().Run.Store, ["a.json"])[0]);
            Assert.False(File.Exists(journal));
        }

        // The file is closed before the launch, so that size alone is what gets it refused.
        using (var oversized = File.Create(journal))
        {
            oversized.SetLength(DataStore.JournalLimit + 1);
        }

        _host.Launch();
        Assert.False(File.Exists(journal));
        // Three damaged journals and the oversized one make four; each gets a name of its own, so
        // none replaces an earlier one.
        Assert.Equal(4, Directory.GetFiles(_host.DataFolder, DataStore.JournalName + ".damaged*").Length);
    }

    /// <summary>
    /// A journal that another program holds is the last move of the game, not yet landed: nothing is written over it or
    /// over what it would land, and it lands at a start once it can be read.
    /// </summary>
    [Fact]
    public void AJournalThatCannotBeReadNowIsNeitherPassedOverNorWrittenOver()
    {
        WriteMove("old");
        string journal = Path.Combine(_host.DataFolder, DataStore.JournalName);
        File.WriteAllText(journal, """{"files":{"a.json":"bmV3","sub/b.json":"bmV3"}}""");
        byte[] held = File.ReadAllBytes(journal);

        using (new HeldFile(journal))
        {
            var store = _host.Launch().Run.Store;
            // This move meets a journal that may not be replaced, so it stays in memory and the
            // store reports failing.
            WriteMove("later");
            _host.Run.Preferences.SetInt("Volume", 3);

            Assert.True(store.IsFailing);
            Assert.Equal("old", File.ReadAllText(Path.Combine(_host.DataFolder, "a.json")));
            Assert.False(File.Exists(Path.Combine(_host.DataFolder, Preferences.FileName)));
        }

        Assert.Equal(held, File.ReadAllBytes(journal));
        // Once released, the journal lands its two files. c.json is not in it and stays "old",
        // which also shows that nothing of the "later" move reached the disk.
        Assert.Equal(["new", "new", "old"], Contents(_host.Launch().Run.Store));
        Assert.False(File.Exists(journal));
    }

    /// <summary>
    /// A journal lands whole or not at all by what its files hold as well as by their names, and goes once landed, however
    /// few files it holds; one that names more files than a move writes is no journal of the game's.
    /// </summary>
    [Theory]
    [InlineData("""{"a.json":"bmV3","SaveData/1/FlagData.json":"bm8gcmVjb3Jk"}""", "old")]
    [InlineData("""{"a.json":"bmV3","Preferences.json":"WzNd"}""", "old")]
    [InlineData("""{"a.json":"bmV3","SaveData/1/ViewData.json":"eyJiaW5hcnkiOiJub3QgYmFzZTY0In0="}""", "old")]
    [InlineData("""{"a.json":"bmV3"}""", "new")]
    [InlineData("""{}""", "old")]
    [InlineData(null, "old")]
    public void AJournalLandsWholeByWhatItsFilesHoldAndGoes(string? files, string landed)
    {
        WriteMove("old");
        string journal = Path.Combine(_host.DataFolder, DataStore.JournalName);
        // One file more than a move may name. The list is built here because an attribute takes
        // only constants, and null in the data stands for it.
        var many = Enumerable.Range(0, DataStore.JournalFileLimit + 1).Select(n => "\"f" + n + ".json\":\"\"");
        files ??= "{" + string.Join(',', many) + "}";
        File.WriteAllText(journal, $$"""{"files":{{files}}}""");
        byte[] written = File.ReadAllBytes(journal);
        // "{}" also leaves the old content, but it is a sound journal with nothing to land. Its
        // length of 2 tells it from the refused ones, which must be set aside byte for byte.
        bool refused = files.Length > 2 && landed == "old";

        _host.Launch();

        Assert.Equal(landed, Contents(_host.Run.Store)[0]);
        Assert.False(File.Exists(journal));
        Assert.Equal(refused, File.Exists(journal + ".damaged1") && written.SequenceEqual(File.ReadAllBytes(journal + ".damaged1")));
        // Neither Preferences.json nor one of the many f files may appear, not even when a.json
        // beside them was good. Only the top folder is listed, so sub/b.json is missing here, and
        // sorting is needed because the listing has no fixed order.
        Assert.Equal(["a.json", "c.json"], Directory.GetFiles(_host.DataFolder, "*.json").Select(Path.GetFileName).Order());
        Assert.False(Directory.Exists(Path.Combine(_host.DataFolder, "SaveData")));
        // Another start must not find anything left to land.
        _host.Launch();
        Assert.Equal(landed, Contents(_host.Run.Store)[0]);
    }

    /// <summary>A file the game could not hand over counts as unsaved until that very file, or one under it, lands.</summary>
    [Fact]
    public void WhatCouldNotBeHandedOverIsUnsavedUntilItsOwnFilesLand()
    {
        var store = _host.Run.Store;
        store.Refuse("SaveData/1", "slot 1 cannot be made.");

        // Both of these land, but neither lies under SaveData/1, so the refusal stands.
        _host.Run.Preferences.SetInt("Volume", 3);
        store.Write("SaveData/2/a.json", Bytes("x"));
        Assert.True(store.IsFailing);

        store.Write("SaveData/1/a.json", Bytes("x"));
        Assert.False(store.IsFailing);
        // One message when saving stops and one when it works again; the writes between them add
        // nothing.
        Assert.Equal(
            ["Progress cannot be saved: slot 1 cannot be made.", "Saving works again."],
            _host.Logs.Select(entry => entry.Message).Where(line => line.Contains("sav", StringComparison.OrdinalIgnoreCase)));
    }

    [Fact]
    public void AnOversizedFileIsNotReadAndNothingLeavesTheFolder()
    {
        string huge = Path.Combine(_host.DataFolder, "huge.json");
        using (var file = File.Create(huge))
        {
            // Sets a length of 300 MiB without writing any content.
            file.SetLength(300L << 20);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => _host.Run.Store.Read("huge.json", 1 << 16));
        // Less than 1 MiB allocated shows that the size is checked against the limit of 65,536
        // bytes before a buffer of the file's size is made.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);

        Assert.Throws<ArgumentException>(() => _host.Run.Store.Write("../outside.json", Bytes("x")));
        Assert.Throws<ArgumentException>(() => _host.Run.Store.Write("/tmp/outside.json", Bytes("x")));
    }

    /// <summary>
    /// Takes the store from the host at each call, so it writes to the run launched last.
    /// </summary>
    private void WriteMove(string content)
    {
        using var move = _host.Run.Store.BeginMove();
        Array.ForEach(s_names, name => _host.Run.Store.Write(name, Bytes(content)));
    }

    /// <summary>
    /// A missing file shows as "-", which keeps it apart from an empty one.
    /// </summary>
    private static string[] Contents(DataStore store, string[]? names = null) =>
        [.. (names ?? s_names).Select(name => store.Read(name, 100) is { } bytes ? Encoding.UTF8.GetString(bytes) : "-")];

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
