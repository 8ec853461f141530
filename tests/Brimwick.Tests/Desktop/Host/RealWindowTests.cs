using Brimwick.Content;

namespace Brimwick.Tests.Desktop;

public class RealWindowTests
{
    [LinuxFact]
    public void ARealClickIsAnsweredAndOutlivesACleanClose()
    {
        using var rehearsal = new TestHost(BrimwickGame.Start).Launch();
        rehearsal.Wait(3);
        var accept = rehearsal.PointOf(rehearsal.Find("Accept"));
        using var window = new RealWindow();
        string preferences = Path.Combine(window.DataFolder, Preferences.FileName);

        window.ClickUntil(accept, () => File.Exists(preferences) && File.ReadAllText(preferences).Contains("AdConsent"));
        window.Close();

        Assert.Equal((0, ""), window.WaitForExit());
        using var relaunch = new TestHost(BrimwickGame.Start, window.DataFolder).Launch();
        Assert.Equal("Start", relaunch.AwaitAny("Accept", "Start"));
    }

    [LinuxFact]
    public void WithoutGLTheGameSaysSoInOneLine()
    {
        using var window = new RealWindow("-extension", "GLX");

        var (exitCode, errorOutput) = window.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Matches(@"\A.*OpenGL.*\n\z", errorOutput);
    }
}
