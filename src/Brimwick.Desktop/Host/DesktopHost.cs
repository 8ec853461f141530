using System.Diagnostics;
using System.Globalization;
using Brimwick.Desktop.Rendering;
using Brimwick.Desktop.Sound;

namespace Brimwick.Desktop;

/// <summary>The game in its window: what a run needs from the machine, and the frame that steps, sounds and draws it.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    /// <summary>After a stall the game goes on from where it was rather than skipping its motions.</summary>
    private const float LongestStep = 0.1f;

    private readonly LogFile _log;
    private readonly GameWindow _window;
    private readonly Speakers _speakers;
    private readonly Renderer _renderer = new();
    private readonly Mouse _mouse = new();
    private ScenePreload? _preload;
    private SceneObject? _preparedScene;
    private long _drawnRevision = -1;

    public DesktopHost(string dataFolder)
    {
        DataFolder = dataFolder;
        NativeHeap.ReturnLargeBlocksAtOnce();
        _ = Task.Run(Renderer.WarmUp);
        _log = new LogFile(dataFolder);
        _window = new GameWindow(message => Write(LogLevel.Warning, message));
        _window.Show();
        _speakers = new Speakers();
    }

    /// <summary>The user's own data folder for the game.</summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Brimwick");

    public string DataFolder { get; }

    /// <summary>Whether the system's own language is Japanese, which the game starts in if so.</summary>
    public static bool DeviceSpeaksJapanese => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "ja";

    public bool DeviceIsJapanese { get; } = DeviceSpeaksJapanese;

    /// <summary>The providers are built in, so they can be reached on an offline machine too.</summary>
    public bool IsReachable => true;

    public Vector2 ScreenSize => _window.Size;

    public Random Random => Random.Shared;

    public long FramesDrawn { get; private set; }

    /// <summary>Runs frames at the run's frame rate until the window is closed or the condition holds.</summary>
    public void Play(Run run, Func<bool> until)
    {
        var clock = Stopwatch.StartNew();
        var (last, due) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!_window.ShouldClose && !until())
        {
            var now = clock.Elapsed;
            Frame(run, MathF.Min((float)(now - last).TotalSeconds, LongestStep));
            last = now;

            due += TimeSpan.FromSeconds(1.0 / (run.TargetFrameRate > 0 ? run.TargetFrameRate : 60));
            if (due - clock.Elapsed is { Ticks: > 0 } spare)
            {
                Thread.Sleep(spare);
            }
            else
            {
                due = clock.Elapsed;
            }
        }
    }

    /// <summary>One frame. A fault in one of its stages is logged, and the others go on.</summary>
    public void Frame(Run run, float deltaTime)
    {
        Guarded(static (_, run, deltaTime) => run.Step(deltaTime));
        Guarded(static (host, run, _) => host._mouse.Deliver(run.Pointer, run.Screen));
        Guarded(static (host, run, deltaTime) => host._speakers.Follow(run.Listener, deltaTime));
        Guarded(static (host, run, _) => host.PrepareAhead(run));
        Guarded(static (host, run, _) => host.Draw(run));

        void Guarded(Action<DesktopHost, Run, float> stage)
        {
            try
            {
                stage(this, run, deltaTime);
            }
            catch (Exception exception)
            {
                Write(LogLevel.Error, exception.ToString());
            }
        }
    }

    public void OpenUrl(Uri url)
    {
        try
        {
            // This asks the system for the address's handler; no command line is ever parsed.
            Process.Start(new ProcessStartInfo(url.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            Write(LogLevel.Warning, $"No browser would open {url}: {exception.Message}");
        }
    }

    public void SetClipboard(string text) => Raylib_cs.Raylib.SetClipboardText(text);

    public void Write(LogLevel level, string message) => _log.Write(level, message);

    public IScenePreload Preload(Func<SceneObject> build) => _preload = new ScenePreload(build);

    public void WarmUp(Func<SceneObject> build) => Workers.Spare.StartNew(() => Renderer.ReadPictures(build())).ContinueWith(
        warming => Write(LogLevel.Warning, $"A scene could not be readied ahead: {warming.Exception}"),
        CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);

    public void ReleaseUnusedAssets()
    {
        _renderer.ReleaseUnused();
        _speakers.ReleaseUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    public void Dispose()
    {
        _speakers.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    /// <summary>The drawing half of a frame, for a caller that steps the run and works its pointer itself.</summary>
    internal void Show(Run run)
    {
        PrepareAhead(run);
        Draw(run);
    }

    private void Draw(Run run)
    {
        if (_renderer.Update() | X11Events.TakeExposure() | _window.IsMinimised)
        {
            _drawnRevision = -1;
        }

        if (_window.IsMinimised || run.Revision == _drawnRevision)
        {
            return;
        }

        _drawnRevision = run.Revision;
        _renderer.Compose(run, run.Screen.ScreenSize);
        _renderer.Submit();
        _window.Present();
        FramesDrawn++;
    }

    private void PrepareAhead(Run run)
    {
        if (run.Scene is { } scene && scene != _preparedScene)
        {
            _renderer.Enter(_preparedScene = scene, run.Screen);
        }

        _preload?.Update(_renderer, run.Screen);
        if (_preload?.Root is not null)
        {
            _preload = null;
        }
    }
}
