/*
 * Launches the whole game for the shell tests and gives them short ways to click through it and
 * read it. InNewGame builds on Launch, and the caller has to dispose the host that either returns.
 */
using Brimwick.Content;
using Brimwick.Content.Shell;

namespace Brimwick.Tests.Content.Shell;

/// <summary>The whole game, and what a player can read on its screen.</summary>
internal static class ShellGame
{
    public static TestHost Launch(bool japanese = false) => new TestHost(BrimwickGame.Start) { DeviceIsJapanese = japanese }.Launch();

    public static TestHost InNewGame()
    {
        var host = Launch();
        host.StartNewGame(Story.Main);
        return host;
    }

    public static void ClickThrough(this TestHost host, params string[] paths) => Array.ForEach(paths, host.ClickWhenReady);

    /// <summary>
    /// Labels under inactive objects are left out, so a hidden text can't pass for a shown one.
    /// </summary>
    public static List<string> Texts(this TestHost host, string path) =>
        [.. host.Find(path).GetAllBelow<Label>().Where(label => label.Owner.ActiveInHierarchy).Select(label => label.PlainText)];
}
