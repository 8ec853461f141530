/*
 * Runs the game in a real window and checks what it leaves behind. Most tests first play in a
 * TestHost, which tells them where to click, and then send the same clicks to a RealWindow. The
 * window is closed or killed before its data folder is opened by a new TestHost, which shows what
 * was really saved. A clean end is exit code 0 with nothing on the error output.
 */
using Brimwick.Desktop;
using Brimwick.Content;
using Brimwick.Content.Shell;

namespace Brimwick.Tests.Desktop;

// Alone on the machine: the window runs on the real clock.
[CollectionDefinition(nameof(RealWindowTests), DisableParallelization = true)]
[Collection(nameof(RealWindowTests))]
public class RealWindowTests
{
    [LinuxFact]
    public void ARealClickIsAnsweredAndOutlivesACleanClose()
    {
        // The rehearsal only finds the place of Accept, so it has to lay out its screen just as
        // the window does.
        using var rehearsal = new TestHost(BrimwickGame.Start).Launch();
        rehearsal.Wait(3);
        var accept = rehearsal.PointOf(rehearsal.Find("Accept"));
        using var window = new RealWindow();
        string preferences = Path.Combine(window.DataFolder, Preferences.FileName);

        // The file doesn't exist until something is saved, so its existence is checked before each
        // read.
        window.ClickUntil(accept, () => File.Exists(preferences) && File.ReadAllText(preferences).Contains("AdConsent"));
        window.Close();

        Assert.Equal((0, ""), window.WaitForExit());
        using var relaunch = new TestHost(BrimwickGame.Start, window.DataFolder).Launch();
        // Accept turning up here would mean that the consent was not kept.
        Assert.Equal("Start", relaunch.AwaitAny("Accept", "Start"));
    }

    [LinuxFact]
    public void TheRealPointerPlaysFromAFirstLaunchToTheFirstItem()
    {
        var script = ClickScript.Record(Story.Main, enough: HoldsAnItem);

        // The script cannot see the window, so a machine that falls behind it starts again with longer waits.
        Assert.True(ReachesAnItem(patience: 1) || ReachesAnItem(patience: 2) || ReachesAnItem(patience: 4));

        bool ReachesAnItem(float patience)
        {
            using var window = new RealWindow();
            // Patience stretches each pause of the script: at 4, half a second becomes two.
            window.Follow(script.ConvertAll(click => click with { Seconds = click.Seconds * patience }));
            window.Close();

            Assert.Equal((0, ""), window.WaitForExit());
            using var relaunch = new Playthrough(Story.Main, new TestHost(BrimwickGame.Start, window.DataFolder));
            relaunch.Host.Launch().ReachTitle(Story.Main);
            // Without Continue no game was saved, which counts as falling behind and allows
            // another try. A bad exit code fails the test at once instead.
            if (!relaunch.Host.CanClick("Continue"))
            {
                return false;
            }

            relaunch.QuitAndContinue();
            return HoldsAnItem(relaunch.Player);
        }

        static bool HoldsAnItem(Player player) => player.Game!.GetItemMain().GetOwnItems().Count > 0;
    }

    [LinuxFact]
    public void ABurstOfClicksBetweenTwoFramesTurnsADialOnceForEachClick()
    {
        const int Clicks = 7;
        Vector2 dial = default;
        // This condition also acts: once DropKey1 holds, it zooms in on the desk and notes where
        // the dial is, so that the script ends with the dial in view.
        var script = ClickScript.Record(Story.Main, enough: player =>
        {
            if (!player.Is("DropKey1"))
            {
                return false;
            }

            player.Zoom(1, "Desk");
            dial = player.Host.PointOf(player.Host.Find("PG__DrawerDials1/Next"));
            return true;
        });

        using var window = new RealWindow();
        window.Follow(script);
        window.Click(dial, Clicks);
        // The window runs on real time and needs a moment to answer the burst before it is closed.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        window.Close();

        Assert.Equal((0, ""), window.WaitForExit());
        using var relaunch = new Playthrough(Story.Main, new TestHost(BrimwickGame.Start, window.DataFolder));
        relaunch.Host.Launch().ReachTitle(Story.Main);
        relaunch.QuitAndContinue();
        // The dial was not touched before, so it reads 7 only if no click was lost or counted
        // twice.
        Assert.Equal(Clicks, relaunch.Player.Number("PagerDrawerDials1"));
    }

    [LinuxFact]
    public void ASecondCopySaysSoInAWindowOfItsOwnUntilClosedOrForAFewSecondsAndLeavesTheFirstsFilesAlone()
    {
        using var rehearsal = new TestHost(BrimwickGame.Start).Launch();
        rehearsal.Wait(3);
        using var window = new RealWindow();
        // Accept is clicked first so that the snapshot is taken of a folder in use.
        window.Follow([new(rehearsal.PointOf(rehearsal.Find("Accept")), 1)]);
        var before = Files(window.DataFolder);

        var closed = window.RunAnotherCopy(click: AlreadyRunningNotice.CloseBox);
        var leftAlone = window.RunAnotherCopy();

        foreach (var (exitCode, errorOutput, _) in new[] { closed, leftAlone })
        {
            Assert.Equal(1, exitCode);
            Assert.Contains("already running", errorOutput, StringComparison.Ordinal);
        }

        // The two ranges don't overlap, so the click must have cut the notice short, and the other
        // copy must have ended by itself.
        Assert.InRange(closed.Took, TimeSpan.Zero, TimeSpan.FromSeconds(4));
        Assert.InRange(leftAlone.Took, TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(12));
        Assert.Equal(before, Files(window.DataFolder));

        // The first copy's log is its own to write, and its lock can't be read while it holds it.
        static Dictionary<string, (string, DateTime)> Files(string folder) =>
            Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Append(folder)
                .Where(entry => Path.GetFileName(entry) != "brimwick.log")
                .ToDictionary(
                    entry => entry,
                    entry => (File.Exists(entry) && Path.GetFileName(entry) != FolderLock.FileName ? File.ReadAllText(entry) : "",
                        File.GetLastWriteTimeUtc(entry)));
    }

    /// <summary>Kills the game a moment after clicks that save, and has the game continued from what it left and finished.</summary>
    [LinuxFact]
    public void AGameKilledWhilePlayingIsContinuedToTheEnd()
    {
        var script = ClickScript.Record(Story.Main, enough: player => player.Game!.GetItemMain().GetOwnItems().Count >= 2);
        // The first round stops halfway through the script and the second at its end, each with
        // its own short pause before the kill.
        foreach (var (clicks, seconds) in new[] { (script.Count / 2, 0.02f), (script.Count, 0.05f) })
        {
            using var window = new RealWindow();
            // Only the last click gets the short pause. With 9 clicks, the first round sends three
            // as recorded and the fourth with 0.02 seconds. The script needs at least two clicks,
            // or half of it would be none and the index would fall below zero.
            window.Follow([.. script[..(clicks - 1)], script[clicks - 1] with { Seconds = seconds }]);
            window.Kill();

            using var play = new Playthrough(Story.Main, new TestHost(BrimwickGame.Start, window.DataFolder));
            Assert.True(play.Resume().Finish().IsFinished);
        }
    }

    [LinuxFact]
    public void WithoutGLTheGameSaysSoInOneLine()
    {
        // These arguments make the X server start without its GLX extension.
        using var window = new RealWindow("-extension", "GLX");

        var (exitCode, errorOutput) = window.WaitForExit();

        Assert.Equal(1, exitCode);
        // The dot doesn't match a line break, so the pattern allows exactly one line, ended by its
        // break.
        Assert.Matches(@"\A.*OpenGL.*\n\z", errorOutput);
    }
}
