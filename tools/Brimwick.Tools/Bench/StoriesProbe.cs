using Brimwick.Content;
using Brimwick.Content.Shell;
using Brimwick.Desktop;

namespace Brimwick.Tools;

/// <summary>The real game in its window, clicked through both solutions from a first launch, faster than anyone could play.</summary>
internal sealed class StoriesProbe : IProbe
{
    private const int Crossings = 20;

    /// <summary>Often enough to show every view, state and motion, and seldom enough to finish in minutes.</summary>
    private const int StepsPerPicture = 12;

    private readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("brimwick-");
    private readonly DesktopHost _window;
    private readonly TestHost _host;

    public StoriesProbe()
    {
        _window = new DesktopHost(_dataFolder.FullName);
        _host = new TestHost(_ => BrimwickGame.Start(_window), _dataFolder.FullName);
    }

    public void DrawFirstFrame() => _window.Show(_host.Launch().Run);

    public void Measure(Action<string, double> report)
    {
        Meter.IgnoreMonitorRate();
        _host.Stepped += Show;
        new Playthrough(Story.Main, _host).Start().Finish();
        _host.LeaveForExtraTitle();
        _host.BeginNewGame();

        var extra = new Playthrough(Story.Extra, _host).PlayUntil(_ => GameStatus.IsExMainRoom());
        for (int crossing = 1; crossing <= Crossings; crossing++)
        {
            Cross(extra.Player);
            if (crossing is 2 or Crossings)
            {
                // The workers are still painting what the scene does not show yet.
                Meter.Paced(180, () => _window.Show(_host.Run));
                report(crossing == 2 ? "leak-floor" : "leak", Meter.Megabytes);
            }
        }

        extra.Finish();
        report("memory", Meter.PeakMegabytes);
    }

    public void Dispose()
    {
        _host.Dispose();
        _window.Dispose();
        _dataFolder.Delete(recursive: true);
    }

    /// <summary>Out of the comic by its door, or into it through the book.</summary>
    private void Cross(Player player)
    {
        var scene = _host.Scene;
        Solution.StepsFor(player).Single(step => step.ID is "GoHome" or "Page7").Play(player);
        _host.WaitUntil(() => scene.IsDestroyed);
        player.Settle();
        player.CloseWindows();
    }

    private void Show()
    {
        // A load takes real time, which the manual clock must not outrun.
        if (_host.Run.SceneName.Contains("Loading", StringComparison.Ordinal))
        {
            Meter.Paced(1, () => _window.Show(_host.Run));
        }
        else if (_host.Run.Frame % StepsPerPicture == 0)
        {
            _window.Show(_host.Run);
        }
    }
}
