using System.Diagnostics;
using Brimwick.Content;
using Brimwick.Content.Shell;
using Brimwick.Desktop;
using Brimwick.Main;
using EG;
using MY;

namespace Brimwick.Tools;

/// <summary>
/// The real game in its window, on a data folder with a begun game of each story. It is steered by calls, not clicks.
/// With a story to enter it measures only that story's first entry; else everything else, entering both stories on the way.
/// </summary>
internal sealed class GameProbe : IProbe
{
    private const int ZoomFrames = 36;
    private const int GlideFrames = 60;

    private readonly DesktopHost _host;
    private readonly Run _run;
    private readonly Story? _entering;
    private long _buildBegan;

    public GameProbe(string dataFolder, Story? entering = null)
    {
        _entering = entering;
        _host = new DesktopHost(dataFolder);
        _run = BrimwickGame.Start(_host, BrimwickGame.Scenes.ToDictionary(scene => scene.Key, Func<SceneObject> (scene) => () =>
        {
            _buildBegan = Stopwatch.GetTimestamp();
            return scene.Value();
        }));
    }

    private EscGameMain Game => _run.FindAll<EscGameMain>().Single();

    private ViewMain Views => Game.GetViewMain();

    public void DrawFirstFrame() => _host.Play(_run, until: () => _host.FramesDrawn > 0);

    public void Measure(Action<string, double> report)
    {
        Meter.IgnoreMonitorRate();

        if (_entering is { } story)
        {
            // A player comes through the story's title, and looks at it for a while before choosing.
            _run.LoadScene((story == Story.Main ? SceneName.BW_TitleScene : SceneName.BW_EX_TitleScene).ToString());
            Rest(seconds: 3);
            report("load", Enter(story));
            return;
        }

        Rest(seconds: 3);

        Enter(Story.Main);
        var comicStill = Still();
        MeasureSave(report);
        report("frame2d", ZoomOntoEveryPanel());

        Enter(Story.Extra);
        var roomStill = Still();
        LookAtEveryView();
        report("still", Math.Max(comicStill.Cpu, roomStill.Cpu));
        report("still-bytes", Math.Max(comicStill.Bytes, roomStill.Bytes));
        report("frame3d", Glide());
        report("memory", Meter.PeakMegabytes);
    }

    public void Dispose()
    {
        _run.Dispose();
        _host.Dispose();
    }

    /// <summary>Continues a story; returns the milliseconds from the start of building its scene to that scene's first frame.</summary>
    private double Enter(Story story)
    {
        var (slot, loading, game) = story == Story.Main
            ? (1, SceneName.BW_LoadingScene, SceneName.BW_GameScene)
            : (4, SceneName.BW_EX_LoadingScene, SceneName.BW_EX_GameScene);
        GameEntry.SetGameDefaults(isContinue: true, slot);
        _run.LoadScene(loading.ToString());
        double patience = _run.Time + 60;
        _host.Play(_run, until: () => _run.SceneName == game.ToString()
            || (_run.Time > patience ? throw new PlayException($"{game} never loaded.") : false));
        double elapsed = Stopwatch.GetElapsedTime(_buildBegan).TotalMilliseconds;
        Rest(seconds: 1.5);
        return elapsed;
    }

    private (double Cpu, double Bytes) Still()
    {
        Rest(seconds: 3);
        double cpu = Meter.CpuShare(() => Rest(seconds: 4));
        double bytes = Meter.Median(Enumerable.Range(0, 120).Select(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frame();
            return (double)(GC.GetAllocatedBytesForCurrentThread() - before);
        }));
        return (cpu, bytes);
    }

    // The two take turns, so that both meet the disk in the same mood.
    private void MeasureSave(Action<string, double> report)
    {
        var flags = Game.GetFlagMain();
        string flag = flags.GetFlags().First(entry => entry.Value is false).Key;
        byte[] record = File.ReadAllBytes($"{JsonSaveModel.GetSaveDirectory()}1/FlagData.json");
        string copy = Path.Combine(_host.DataFolder, "floor");
        var times = Enumerable.Range(0, 200).Select(i => (
            Game: Meter.Milliseconds(() => flags.Write(flag, i % 2 == 0)),
            Floor: Meter.Milliseconds(() => AtomicFile.Write(copy, record)))).ToList();
        report("save", Meter.Median(times.Select(time => time.Game)));
        report("save-floor", Meter.Median(times.Select(time => time.Floor)));
    }

    private double ZoomOntoEveryPanel()
    {
        List<double> frames = [];
        var pages = Views.GetUnitIDs();
        Game.GetFlagMain().Write("ShowPage", $"{pages.Count}");
        foreach (string view in pages)
        {
            Views.MoveView(view, moveType: ViewMoveType.R);
            Rest(seconds: 1);
            var page = Views.GetCurrentView().Owner.Require<ViewUnitUI>().GetPageGimmick();
            foreach (var panel in page.Owner.GetAllBelow<PanelGimmick>())
            {
                panel.TouchFocusBtn();
                frames.AddRange(DrawnFrames(ZoomFrames));
                page.pageMoveGimmick.ShrinkPage();
                Rest(seconds: 0.7);
            }
        }

        Views.MoveView(pages[0], moveType: ViewMoveType.L);
        return frames.Average();
    }

    private void LookAtEveryView()
    {
        // The book's close-up leads out of the room.
        foreach (string view in Views.GetUnitIDs().Where(view => view != "BookNear"))
        {
            Views.MoveView(view);
            Rest(seconds: 0.2);
        }
    }

    /// <summary>The whole window's frames with the game's own settings, motion blur included.</summary>
    private double Glide()
    {
        Views.MoveView("Book");
        Rest(seconds: 1);
        Views.MoveView("BookNear");
        double time = DrawnFrames(GlideFrames).Average();
        Views.MoveView("Book");
        return time;
    }

    /// <summary>The times of the next frames; one in which nothing changed would flatter the average.</summary>
    private IEnumerable<double> DrawnFrames(int count)
    {
        List<bool> drew = [];
        double[] times = Meter.Paced(count, () =>
        {
            long before = _host.FramesDrawn;
            Frame();
            drew.Add(_host.FramesDrawn > before);
        });
        return times.Where((_, i) => drew[i]);
    }

    private void Frame() => _host.Frame(_run, TestHost.FrameTime);

    private void Rest(double seconds)
    {
        double end = _run.Time + seconds;
        _host.Play(_run, until: () => _run.Time >= end);
    }
}
