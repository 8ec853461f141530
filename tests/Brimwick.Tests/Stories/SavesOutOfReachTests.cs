using Brimwick.Content.Shell;

namespace Brimwick.Tests.Stories;

/// <summary>
/// Saves that the player's own disks and programs keep out of reach for a while: the player is told, nothing is written
/// over, and the game goes on from where it was once they are back.
/// </summary>
public sealed class SavesOutOfReachTests : IDisposable
{
    private readonly Playthrough _play = new Playthrough(Story.Main).Start(Solution.SavePoints(Story.Main)[2]);

    private string Saves => Path.Combine(_play.Host.DataFolder, "SaveData");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AGameOnADiskThatIsNotThereIsToldAsUnsavedAndGoesOnOnceTheDiskIsBack()
    {
        var (flags, files) = Played();
        string disk = Directory.CreateTempSubdirectory("brimwick-disk-").FullName;
        Directory.Move(Saves, Path.Combine(disk, "SaveData"));
        Directory.Move(disk, disk + ".unplugged");
        Directory.CreateSymbolicLink(Saves, Path.Combine(disk, "SaveData"));
        try
        {
            var told = Told();
            _play.Host.Launch().StartNewGame(Story.Main);
            PlaySteps(3);

            Assert.Equal(["CannotSave"], told);
            Assert.True(_play.Host.Run.Store.IsFailing);
            Assert.Contains(_play.Host.Errors, error => error.StartsWith("Progress cannot be saved: ", StringComparison.Ordinal));
            Assert.DoesNotContain(_play.Host.Logs, entry => entry.Message == "Saving works again.");

            Directory.Move(disk + ".unplugged", disk);
            Assert.Equal(files, SlotFiles());
            _play.Host.Launch().ContinueGame(Story.Main);
            Assert.Equal(flags, _play.Player.Game!.GetFlagMain().GetFlags().ToArray());
        }
        finally
        {
            Directory.Delete(disk + (Directory.Exists(disk) ? "" : ".unplugged"), recursive: true);
        }
    }

    /// <summary>A record that another program holds alone is not damaged: the slot is neither given up nor written over.</summary>
    [Theory]
    [InlineData("FlagData.json")]
    [InlineData("ViewData.json")]
    public void ARecordThatCannotBeReadNowLeavesTheGameToGoOnLater(string record)
    {
        var (flags, files) = Played();
        int playTime = PlayTime();

        using (new HeldFile(Path.Combine(Saves, "1", record)))
        {
            var told = Told();
            _play.Host.Launch().ContinueGame(Story.Main);
            PlaySteps(3);
            Assert.Equal(["NotNow"], told);
            Assert.True(_play.Host.Run.Store.IsFailing);
            Assert.Equal(playTime, PlayTime());
        }

        Assert.Equal(files, SlotFiles());
        var toldOnceFree = Told();
        _play.Host.Launch().ContinueGame(Story.Main);
        KeyValuePair<string, object>[] continued = [.. _play.Player.Game!.GetFlagMain().GetFlags()];
        PlaySteps(1);
        Assert.Equal(flags, continued);
        Assert.Empty(toldOnceFree);
    }

    /// <summary>The notices of the saves that the player closes from now on.</summary>
    private HashSet<string> Told()
    {
        HashSet<string> told = [];
        _play.Host.Pressing += (target, _) =>
        {
            string[] names = target?.Path.Split('/') ?? [];
            int at = Array.IndexOf(names, "SaveNotices");
            if (at >= 0 && at + 1 < names.Length)
            {
                told.Add(names[at + 1]);
            }
        };
        return told;
    }

    /// <summary>The game's flags as last played, and every file of its slot, once a few steps past the save point have landed.</summary>
    private (KeyValuePair<string, object>[] Flags, SortedDictionary<string, string> Files) Played()
    {
        PlaySteps(2);
        _play.Host.Launch().ContinueGame(Story.Main);
        _play.Player.Settle();
        return ([.. _play.Player.Game!.GetFlagMain().GetFlags()], SlotFiles());
    }

    // The slot's summary on the slot screen, which the game played in its place must leave as it was.
    private int PlayTime() => _play.Host.Run.Preferences.GetInt("PlayTime_1");

    private void PlaySteps(int count)
    {
        int played = 0;
        _play.PlayUntil(_ => played++ == count);
    }

    private SortedDictionary<string, string> SlotFiles() => new(Directory.GetFiles(Path.Combine(Saves, "1"))
        .ToDictionary(file => Path.GetFileName(file), file => Convert.ToBase64String(File.ReadAllBytes(file))));
}
