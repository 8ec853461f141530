/*
 * Puts odd things into a data folder before the game first starts there, then checks that it
 * starts, saves and reads back. Most of the cases come from s_folders, where an entry pairs the
 * action that prepares the folder with the name its unusable content must be kept under. The main
 * test launches, saves a preference and a two-file move, and launches again, so that its last
 * check reads what reached the disk. The other tests cover links to folders and the sweeping of
 * temporary files.
 */
using System.Diagnostics;
using System.Text;

namespace Brimwick.Tests.Engine;

/// <summary>
/// Data folders that no game of ours left: whatever stands in them, the game starts, keeps aside or leaves alone what it
/// cannot use, and saves again.
/// </summary>
public sealed class CraftedFolderTests : IDisposable
{
    private const string Journal = DataStore.JournalName;
    /// <summary>
    /// A name set aside gets a number at its end, and 1 is the first in a folder that holds no
    /// earlier one.
    /// </summary>
    private const string JournalAside = Journal + ".damaged1";

    /// <summary>What is made in the folder, and the name that what the game could not use is kept under, if any.</summary>
    private static readonly Dictionary<string, (Action<string> Craft, string? KeptAs)> s_folders = new()
    {
        ["a journal naming a NUL"] = (folder => Journaled(folder, "a\u0000b"), JournalAside),
        ["a journal naming nothing"] = (folder => Journaled(folder, ""), JournalAside),
        ["a journal naming the folder"] = (folder => Journaled(folder, "."), JournalAside),
        ["a journal naming a folder"] = (folder => Journaled(folder, "SaveData"), JournalAside),
        ["a journal naming a path that ends in a slash"] = (folder => Journaled(folder, "A/"), JournalAside),
        ["a journal naming a very long name"] = (folder => Journaled(folder, new string('x', 300) + ".json"), JournalAside),
        ["a journal naming the lock"] = (folder => Journaled(folder, FolderLock.FileName), JournalAside),
        ["a journal naming a file in the lock"] = (folder => Journaled(folder, FolderLock.FileName + "/a.json"), JournalAside),
        ["a journal naming a file outside"] = (folder => Journaled(folder, "../a.json"), JournalAside),
        ["a journal naming a file in a file"] = (folder => Journaled(folder, "a.json/b.json"), JournalAside),
        ["a journal writing into a folder that is a file"] = (folder =>
        {
            // The name is a proper one, but a file stands where its folder should be, so the
            // journal is set aside. The move made later by the test writes sub/b.json as well, and
            // that must succeed in spite of this file.
            File.WriteAllText(Path.Combine(folder, "sub"), "the player's");
            Journaled(folder, "sub/b.json");
        }, JournalAside),
        ["a journal writing where a folder stands"] = (folder =>
        {
            // Here the journal is sound and the folder in its way is what gets set aside. The
            // inner folder keeps it from being empty, so a plain delete would not remove it.
            Directory.CreateDirectory(Path.Combine(folder, "a.json", "inner"));
            Journaled(folder, "a.json");
        }, "a.json.damaged1"),
        ["a folder where a file belongs"] = (folder => Directory.CreateDirectory(Path.Combine(folder, "a.json")), "a.json.damaged1"),
        ["a pipe as the preferences"] = (folder => Pipe(folder, Preferences.FileName), Preferences.FileName + ".damaged1"),
        ["a pipe as the journal"] = (folder => Pipe(folder, Journal), JournalAside),
        ["a link to nothing as the journal"] = (folder => File.CreateSymbolicLink(Path.Combine(folder, Journal), "nowhere"), null),
        ["a link to nothing as the preferences"] = (folder =>
            File.CreateSymbolicLink(Path.Combine(folder, Preferences.FileName), "nowhere"), null),
    };

    /// <summary>
    /// Not launched yet: a test must prepare DataFolder first, because the journal is dealt with
    /// and leftovers are swept at launch.
    /// </summary>
    private readonly TestHost _host = TestHost.WithScenes(("Scene", () => new SceneObject("Root")));

    /// <summary>
    /// The theory gets only the key and looks the entry up again, so a new entry in s_folders
    /// becomes a new case by itself.
    /// </summary>
    public static TheoryData<string> Folders => [.. s_folders.Keys];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Folders))]
    public void TheGameStartsAndSavesWhateverTheFolderHolds(string crafted)
    {
        var (craft, keptAs) = s_folders[crafted];
        craft(_host.DataFolder);
        // Taken after the folder is prepared and before the launch, so that any difference later
        // is the game's doing.
        string[] beside = Beside();

        var store = _host.Launch().Run.Store;
        _host.Run.Preferences.SetInt("Volume", 3);
        Move(store, "new");

        Assert.False(store.IsFailing);
        Assert.Equal(beside, Beside());
        // Whether the journal was set aside or was a link to nothing, none may remain once the
        // move has landed.
        Assert.False(File.Exists(Path.Combine(_host.DataFolder, Journal)));
        // A null name means there was nothing worth keeping, as with a link that leads nowhere.
        Assert.True(keptAs is null || Path.Exists(Path.Combine(_host.DataFolder, keptAs)), $"Nothing was kept as {keptAs}.");
        // A second launch is needed because the running game could answer from memory; a new run
        // has to read its files.
        _host.Launch();
        Assert.Equal(["new", "new", "3"], Contents(_host));
    }

    [Fact]
    public void AJournalLandsThroughTheFolderLinksOfThePlayer()
    {
        // This folder stands outside the data folder, so the host does not remove it and the test
        // deletes it itself.
        string elsewhere = Directory.CreateTempSubdirectory("brimwick-elsewhere-").FullName;
        try
        {
            // The journal is to be written through the link "sub". The loop leads back into its
            // own folder, where a search that followed links would go round, and the last file is
            // named like a leftover of the game but lies beyond the link.
            Directory.CreateSymbolicLink(Path.Combine(_host.DataFolder, "sub"), elsewhere);
            Journaled(_host.DataFolder, "sub/b.json");
            Directory.CreateSymbolicLink(Path.Combine(elsewhere, "loop"), elsewhere);
            File.WriteAllText(Path.Combine(elsewhere, "b.json.1-00000000" + AtomicFile.TemporarySuffix), "not ours to sweep");

            _host.Launch();

            Assert.Equal("j", File.ReadAllText(Path.Combine(elsewhere, "b.json")));
            // Three entries are expected: the loop, the file named like a leftover and b.json. The
            // one taken off is the loop, so a swept file or a forgotten temporary one would change
            // the count.
            Assert.Equal(2, Directory.GetFileSystemEntries(elsewhere).Length - 1);
            Move(_host.Run.Store, "new");
            Assert.Equal("new", File.ReadAllText(Path.Combine(elsewhere, "b.json")));
        }
        finally
        {
            // A recursive delete removes a link without following it, so the loop does no harm
            // here.
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    /// <summary>The disk the player's link leads to is not there: the game cannot save, says so, and keeps the link.</summary>
    [Fact]
    public void ALinkToAFolderThatIsNotThereIsLeftAlone()
    {
        string link = Path.Combine(_host.DataFolder, "sub");
        Directory.CreateSymbolicLink(link, "/nonexistent-disk/saves");

        var store = _host.Launch().Run.Store;
        // Half of this move goes through the dead link, so the store must report that it is
        // failing instead of putting a real folder in the link's place.
        Move(store, "new");

        Assert.True(store.IsFailing);
        // LinkTarget reads the link itself and needs no target to be there.
        Assert.Equal("/nonexistent-disk/saves", new FileInfo(link).LinkTarget);
    }

    [Fact]
    public void OnlyTheGamesOwnLeftoversAreSwept()
    {
        // The game's own leftovers end in digits, a dash, eight hexadecimal digits and .tmp after
        // the file's name. They are looked for in subfolders too.
        string[] swept = ["a.json.123-0badf00d.tmp", "sub/b.json.9-12345678.tmp"];
        // Each of these misses part of that pattern: the first two have no number, and the third
        // has an x where the digits belong.
        string[] kept = ["notes.tmp", "a.json.tmp", "sub/c.json.x-12345678.tmp"];
        Directory.CreateDirectory(Path.Combine(_host.DataFolder, "sub"));
        // This name fits the pattern, but it belongs to a folder, and only files are swept.
        Directory.CreateDirectory(Path.Combine(_host.DataFolder, "d.json.1-00000000.tmp"));
        foreach (string name in swept.Concat(kept))
        {
            File.WriteAllText(Path.Combine(_host.DataFolder, name), "");
        }

        _host.Launch();

        // Filtering the expected names by what still exists makes a failure show which one is
        // gone.
        Assert.Equal([.. kept, "d.json.1-00000000.tmp"], [.. kept.Append("d.json.1-00000000.tmp").Where(name =>
            Path.Exists(Path.Combine(_host.DataFolder, name)))]);
        Assert.DoesNotContain(swept, name => File.Exists(Path.Combine(_host.DataFolder, name)));
    }

    private static void Move(DataStore store, string content)
    {
        // Both writes belong to one move, which ends when this is disposed on leaving the method.
        using var move = store.BeginMove();
        store.Write("a.json", Encoding.UTF8.GetBytes(content));
        store.Write("sub/b.json", Encoding.UTF8.GetBytes(content));
    }

    /// <summary>
    /// A missing file reads as null and makes GetString throw, so a lost file fails the test here.
    /// </summary>
    private static string[] Contents(TestHost host) =>
        [.. new[] { "a.json", "sub/b.json" }.Select(name => Encoding.UTF8.GetString(host.Run.Store.Read(name, 100)!)),
            $"{host.Run.Preferences.GetInt("Volume")}"];

    /// <summary>A journal of one file, "j", under any name at all.</summary>
    private static void Journaled(string folder, string name) =>
        File.WriteAllText(Path.Combine(folder, Journal), $"{{\"files\":{{{System.Text.Json.JsonSerializer.Serialize(name)}:\"ag==\"}}}}");

    /// <summary>
    /// Opening a pipe to read waits for a writer that never comes, so a game that simply opened it
    /// would hang. The exit code is checked so that the case cannot pass with no pipe made.
    /// </summary>
    private static void Pipe(string folder, string name)
    {
        using var mkfifo = Process.Start("mkfifo", Path.Combine(folder, name));
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>What lies beside the data folder under names made from its own, where a journal naming nothing would have written.</summary>
    private string[] Beside()
    {
        string name = Path.GetFileName(_host.DataFolder);
        return [.. Directory.GetFileSystemEntries(Path.GetDirectoryName(_host.DataFolder)!, name + "?*")];
    }
}
