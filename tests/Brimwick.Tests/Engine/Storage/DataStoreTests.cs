using System.Text;

namespace Brimwick.Tests.Engine;

public sealed class DataStoreTests : IDisposable
{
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
        WriteMove("old");
        var faults = new DiskFaults { FailAt = change, Dies = dies };
        _host.DiskFaults = faults;
        _host.Launch();
        faults.Armed = true;

        if (dies)
        {
            Assert.Throws<DiskFaults.KilledException>(() => WriteMove("new"));
        }
        else
        {
            WriteMove("new");
        }

        Assert.True(faults.Fired is not null, "The move made fewer changes than expected.");
        Assert.Equal(["new", "new", "new"], Contents(_host.Run.Store));
        _host.DiskFaults = null;
        string[] landed = Contents(_host.Launch().Run.Store);
        Assert.Contains(string.Join(" ", landed), new[] { "old old old", "new new new" });
    }

    [Fact]
    public void AFailedMoveGoesOutWithTheNextAndThePlayerCanBeTold()
    {
        WriteMove("old");
        _host.DiskFaults = new DiskFaults { FailAt = 2, Armed = true };
        var store = _host.Launch().Run.Store;

        WriteMove("new");
        Assert.True(store.IsFailing);
        Assert.Single(_host.Errors);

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

        foreach (string damaged in new[] { "{\"files\":{\"a.json\":\"", """{"files":{"../a.json":"bmV3"}}""", "[]" })
        {
            File.WriteAllText(journal, damaged);
            Assert.Equal("new", Contents(_host.Launch().Run.Store, ["a.json"])[0]);
            Assert.False(File.Exists(journal));
        }

        using (var oversized = File.Create(journal))
        {
            oversized.SetLength(DataStore.JournalLimit + 1);
        }

        _host.Launch();
        Assert.False(File.Exists(journal));
        Assert.Equal(4, Directory.GetFiles(_host.DataFolder, DataStore.JournalName + ".damaged*").Length);
    }

    [Fact]
    public void AnOversizedFileIsNotReadAndNothingLeavesTheFolder()
    {
        string huge = Path.Combine(_host.DataFolder, "huge.json");
        using (var file = File.Create(huge))
        {
            file.SetLength(300L << 20);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => _host.Run.Store.Read("huge.json", 1 << 16));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);

        Assert.Throws<ArgumentException>(() => _host.Run.Store.Write("../outside.json", Bytes("x")));
        Assert.Throws<ArgumentException>(() => _host.Run.Store.Write("/tmp/outside.json", Bytes("x")));
    }

    private void WriteMove(string content)
    {
        using var move = _host.Run.Store.BeginMove();
        Array.ForEach(s_names, name => _host.Run.Store.Write(name, Bytes(content)));
    }

    private static string[] Contents(DataStore store, string[]? names = null) =>
        [.. (names ?? s_names).Select(name => store.Read(name, 100) is { } bytes ? Encoding.UTF8.GetString(bytes) : "-")];

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
