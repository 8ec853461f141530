/*
 * Checks that preferences outlast a restart and that a file the game cannot use or cannot reach is
 * not lost. Tests set values through the running game, or write the file by hand, and then call
 * Launch to start a new run on the same folder. A damaged file is set aside and the game starts
 * without its values; one that is only held stays untouched, and saving counts as failing.
 */
namespace Brimwick.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestHost _host = TestHost.Show(() => new SceneObject("Root"));

    private string FilePath => Path.Combine(_host.DataFolder, Preferences.FileName);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ValuesSurviveARelaunch()
    {
        _host.Run.Preferences.SetInt("Slot", 3);
        _host.Run.Preferences.SetFloat("Volume", 0.3f);

        var preferences = _host.Launch().Run.Preferences;

        Assert.Equal((3, 0.3f, false), (preferences.GetInt("Slot"), preferences.GetFloat("Volume"), preferences.Has("Other")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Slot\": 3, \"Vol")]
    [InlineData("{\"Slot\": 3, \"Volume\": \"loud\"}")]
    [InlineData("{\"Slot\": 1e999}")]
    [InlineData("[3]")]
    public void ADamagedFileIsKeptAsideAndLogged(string content)
    {
        File.WriteAllText(FilePath, content);

        // One bad value spoils the whole file: Slot is gone even where 3 was readable and only
        // Volume was wrong.
        Assert.False(_host.Launch().Run.Preferences.Has("Slot"));
        Assert.Single(_host.Errors);
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(_host.DataFolder, "*.damaged*"))));
    }

    /// <summary>A file that cannot be read now is no damaged one: it is neither read as defaults nor written over.</summary>
    [Fact]
    public void AFileHeldByAnotherProgramIsLeftAsItIsUntilItCanBeRead()
    {
        _host.Run.Preferences.SetInt("Slot", 3);
        byte[] before = File.ReadAllBytes(FilePath);

        using (new HeldFile(FilePath))
        {
            var preferences = _host.Launch().Run.Preferences;
            preferences.SetInt("Volume", 7);
            _host.Step();

            // The new value works in the running game although it cannot be saved.
            Assert.Equal((7, true), (preferences.GetInt("Volume"), _host.Run.Store.IsFailing));
            Assert.Contains(_host.Errors, error => error.StartsWith("Progress cannot be saved: ", StringComparison.Ordinal));
            Assert.Empty(Directory.GetFiles(_host.DataFolder, "*.damaged*"));
        }

        Assert.Equal(before, File.ReadAllBytes(FilePath));
        // The tuple is evaluated from left to right, so the launch comes first and IsFailing is
        // asked of the new run.
        Assert.Equal((3, false), (_host.Launch().Run.Preferences.GetInt("Slot"), _host.Run.Store.IsFailing));
    }

    /// <summary>
    /// Only "would block" from the lock taken to read means another program holds the file; a file system that cannot lock
    /// at all answers otherwise, and there the file is read unlocked.
    /// </summary>
    [Theory]
    [InlineData(11, false)] // EWOULDBLOCK
    [InlineData(37, true)] // ENOLCK
    [InlineData(22, true)] // EINVAL
    [InlineData(95, true)] // ENOTSUP
    public void OnlyALockThatWouldBlockKeepsTheFileUnread(int lockError, bool read)
    {
        _host.Run.Preferences.SetInt("Slot", 3);
        _host.DiskFaults = new DiskFaults { LockFailure = lockError };

        var preferences = _host.Launch().Run.Preferences;

        // An unread file gives the default 0 for Slot and leaves the store failing.
        Assert.Equal((read ? 3 : 0, !read), (preferences.GetInt("Slot"), _host.Run.Store.IsFailing));
        preferences.SetInt("Volume", 7);
        _host.DiskFaults = null;
        // After "would block" the Volume was never written, so it reads 0 while Slot is still 3.
        // With the other errors the file had been read, and both values are there.
        Assert.Equal((3, read ? 7 : 0), (_host.Launch().Run.Preferences.GetInt("Slot"), _host.Run.Preferences.GetInt("Volume")));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndTheGameGoesOn()
    {
        _host.Run.Preferences.SetInt("Slot", 1);
        // Already armed at launch, and from the first change on the disk stays full, so no later
        // try can succeed.
        _host.DiskFaults = new DiskFaults { FailAt = 1, StaysFull = true, Armed = true };
        _host.Launch();

        _host.Run.Preferences.SetInt("Slot", 2);
        _host.Step();

        Assert.Equal(2, _host.Run.Preferences.GetInt("Slot"));
        // The failure is logged once, although the game steps on with the value still unsaved.
        Assert.Single(_host.Errors);
        _host.DiskFaults = null;
        // The failed write must not have touched the old file, so the new run finds 1 and not 2.
        Assert.Equal(1, _host.Launch().Run.Preferences.GetInt("Slot"));
    }
}
