/*
 * Starts the game in a real window and tells from its exit code and error output whether it closes
 * cleanly and whether it reports missing OpenGL in a single line.
 */
using Brimwick.Testing;

namespace Brimwick.Tests.Desktop;

public class RealWindowTests
{
    [LinuxFact]
    public void TheWindowClosesCleanly()
    {
        using var window = new RealWindow();

        window.Close();

        Assert.Equal((0, ""), window.WaitForExit());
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
