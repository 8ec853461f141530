using System.Runtime.CompilerServices;

namespace Brimwick.Testing;

/// <summary>
/// Runs real scenes without a screen, on a manual clock and a data folder of its own, and works them with the real pointer.
/// </summary>
public sealed class TestHost : IHost, IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly Func<IHost, Run> _start;
    private readonly bool _ownsDataFolder;
    private Run? _run;

    /// <param name="start">Starts a run on this host; called again at every relaunch.</param>
    /// <param name="dataFolder">A folder to use and leave behind; by default a temporary one that goes with the host.</param>
    /// <param name="seed">Seeds the game's random numbers.</param>
    public TestHost(Func<IHost, Run> start, string? dataFolder = null, int seed = 1)
    {
        _start = start;
        _ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("brimwick-").FullName;
        Random = new Random(seed);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Raised with a scene built for a background load, before any of it runs.</summary>
    public event Action<SceneObject>? Built;

    /// <summary>Raised with the target and the canvas point just before the pointer goes down.</summary>
    public event Action<SceneObject?, Vector2>? Pressing;

    public Run Run => _run ?? throw new InvalidOperationException("The game has not been launched.");

    public SceneObject Scene => Run.Scene ?? throw new InvalidOperationException("No scene is loaded.");

    public string DataFolder { get; }

    /// <summary>What stands in the way of saving from the next launch on.</summary>
    public IDiskFaults? DiskFaults { get; set; }

    public bool DeviceIsJapanese { get; set; }

    public bool IsReachable { get; set; } = true;

    public Vector2 ScreenSize { get; set; } = new(1080, 1920);

    public Random Random { get; }

    public List<(LogLevel Level, string Message)> Logs { get; } = [];

    public IEnumerable<string> Errors => Logs.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public List<SoundClip> PlayedSounds { get; } = [];

    public List<Uri> OpenedUrls { get; } = [];

    public string? Clipboard { get; private set; }

    /// <summary>Launches a game of one scene, which is built anew at every relaunch.</summary>
    public static TestHost Show(Func<SceneObject> scene) => WithScenes(("Scene", scene)).Launch();

    /// <summary>A game, not yet launched, that starts with the first of these scenes.</summary>
    public static TestHost WithScenes(params (string Name, Func<SceneObject> Build)[] scenes) => new(host =>
    {
        var run = new Run(host, scenes.ToDictionary(), EG.SavedGame.CheckFile);
        run.LoadScene(scenes[0].Name);
        return run;
    });

    /// <summary>Quits, if the game is running, and starts it on the same data folder up to its first frame.</summary>
    public TestHost Launch()
    {
        Quit();
        _run = _start(this);
        _run.Listener.Started += PlayedSounds.Add;
        Step(0);
        return this;
    }

    public void Quit()
    {
        _run?.Dispose();
        _run = null;
    }

    public void Step(float deltaTime = FrameTime)
    {
        Run.Step(deltaTime);
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds / FrameTime - 0.01f); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Steps until the condition holds, and returns the game seconds that took.</summary>
    public float WaitUntil(Func<bool> condition, float timeout = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > timeout)
            {
                throw new PlayException($"Waited {timeout} s in {Run.SceneName} for: {what}");
            }

            Step();
        }

        return frames * FrameTime;
    }

    /// <summary>Every loaded object with this name. "Desk/Knob" is a Knob anywhere below a Desk.</summary>
    public List<SceneObject> FindAll(string path)
    {
        string[] names = path.Split('/');
        var all = Run.Roots.SelectMany(root => root.SelfAndDescendants());
        return [.. all.Where(node => node.Name == names[^1] && LiesBelow(node.Parent, names.Length - 2))];

        bool LiesBelow(SceneObject? node, int index) =>
            index < 0 || (node is not null && LiesBelow(node.Parent, node.Name == names[index] ? index - 1 : index));
    }

    /// <summary>The object of that path, a shown one before a hidden one.</summary>
    public SceneObject Find(string path) =>
        FindAll(path).OrderByDescending(node => node.ActiveInHierarchy).FirstOrDefault()
        ?? throw new PlayException($"{Run.SceneName} has no object {path}.");

    /// <summary>The scene's first component of a kind, shown or not.</summary>
    public T Get<T>() where T : class =>
        Scene.GetAllBelow<T>().FirstOrDefault() ?? throw new PlayException($"{Run.SceneName} has no {typeof(T).Name}.");

    public bool IsShown(string path) => FindAll(path).Exists(node => node.ActiveInHierarchy);

    /// <summary>The object of that path that a click can reach now, if there is one.</summary>
    public SceneObject? FindReachable(string path) => FindAll(path).Find(node => Aim.At(Run, node) is not null);

    public bool CanClick(string path) => FindReachable(path) is not null;

    /// <summary>A canvas point at which the pointer reaches the object; fails, naming what is in the way, when there is none.</summary>
    public Vector2 PointOf(SceneObject target) => Aim.At(Run, target) ?? throw new PlayException(Aim.Obstacle(Run, target));

    public void Click(string path) => Click(FindReachable(path) ?? Find(path));

    public void Click(Component target) => Click(target.Owner);

    /// <summary>Presses and releases where the object is drawn, a frame apart, and lets one more frame pass.</summary>
    public void Click(SceneObject target)
    {
        Press(target);
        Release();
    }

    public void ClickAt(Vector2 point)
    {
        Press(null, point);
        Release();
    }

    public void Press(SceneObject target) => Press(target, PointOf(target));

    public void MoveTo(Vector2 point)
    {
        Run.Pointer.MoveTo(point);
        Step();
    }

    public void Release()
    {
        Run.Pointer.Release();
        Step();
    }

    public void Dispose()
    {
        Quit();
        if (_ownsDataFolder && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    void IHost.OpenUrl(Uri url) => OpenedUrls.Add(url);

    void IHost.SetClipboard(string text) => Clipboard = text;

    void IHost.Write(LogLevel level, string message) => Logs.Add((level, message));

    IScenePreload IHost.Preload(Func<SceneObject> build)
    {
        // On another thread, as in the window, so that a scene which cannot be built there fails here too.
        var root = Task.Factory.StartNew(build, TaskCreationOptions.LongRunning).GetAwaiter().GetResult();
        Built?.Invoke(root);
        return new FinishedPreload(root);
    }

    // With nothing drawn, there is nothing to ready ahead.
    void IHost.WarmUp(Func<SceneObject> build) { }

    // With nothing drawn or sounded, this host holds no assets.
    void IHost.ReleaseUnusedAssets() { }

    private void Press(SceneObject? target, Vector2 point)
    {
        Run.Pointer.MoveTo(point);
        Pressing?.Invoke(target, point);
        Run.Pointer.Press();
        Step();
    }

    private sealed record FinishedPreload(SceneObject Root) : IScenePreload
    {
        public float Progress => 1;
    }
}
