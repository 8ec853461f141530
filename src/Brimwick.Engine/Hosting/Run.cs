using System.Collections.Concurrent;

namespace Brimwick.Engine;

/// <summary>
/// One launch of the game: its scenes, clock, input and everything that outlives a scene change.
/// Run-wide statics reach their values through <see cref="Current"/>, so runs can stand side by side on their own threads.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? s_current;

    private readonly IReadOnlyDictionary<string, Func<SceneObject>> _catalogue;
    private readonly ConcurrentDictionary<Type, object> _singles = [];
    private readonly List<SceneObject> _roots = [];
    private readonly List<Canvas> _canvases = [];
    private readonly List<Component> _stepped = [];
    private readonly List<Routine> _routines = [];
    private string? _nextScene;
    private SceneLoad? _backgroundLoad;

    /// <summary>Starts a run, with no scene yet, and makes it this thread's current one.</summary>
    /// <param name="checkFile">How the game checks a file of its own that it reads; see <see cref="DataStore"/>.</param>
    public Run(IHost host, IReadOnlyDictionary<string, Func<SceneObject>> catalogue, Action<string, byte[]>? checkFile = null)
    {
        s_current = this;
        Host = host;
        _catalogue = catalogue;
        Screen = new ScreenFit(host.ScreenSize);
        Store = new DataStore(host.DataFolder, host.DiskFaults, checkFile);
        Preferences = new Preferences(Store);
        Pointer = new PointerInput(this);
    }

    public static Run Current => s_current ?? throw new InvalidOperationException("No game is running on this thread.");

    public IHost Host { get; }

    /// <summary>The data folder, where each frame's and each touch's writes land together.</summary>
    public DataStore Store { get; }

    public Preferences Preferences { get; }

    public PointerInput Pointer { get; }

    public SoundListener Listener { get; } = new();

    public TweenPlayer Tweens { get; } = new();

    /// <summary>The loaded scene's lighting; every scene starts with the defaults.</summary>
    public RenderSettings RenderSettings { get; private set; } = new();

    public ScreenFit Screen { get; private set; }

    /// <summary>Seconds of game time since launch.</summary>
    public double Time { get; private set; }

    public long Frame { get; private set; }

    /// <summary>Grows whenever the picture changes; a host redraws only then.</summary>
    public long Revision { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    public PhysicsMode PhysicsMode { get; set; } = PhysicsMode.OnRequest;

    public bool MultiTouch { get; set; }

    public string SceneName { get; private set; } = "";

    public SceneObject? Scene { get; private set; }

    /// <summary>The scene and the objects that survive loads.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>The loaded canvases, back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The run's one <typeparamref name="T"/>, made on first use.</summary>
    public T State<T>() where T : class, new() => (T)_singles.GetOrAdd(typeof(T), static _ => new T());

    public void Provide<T>(T service) where T : class => _singles[typeof(T)] = service;

    public T Service<T>() where T : class =>
        (T?)_singles.GetValueOrDefault(typeof(T)) ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>Replaces the scene at the end of this frame, so the caller finishes in the old one.</summary>
    public void LoadScene(string name) => _nextScene = Known(name);

    /// <summary>
    /// Starts loading a scene whose activation is held until the returned handle allows it. The host may build it on another
    /// thread, where it can read the run-wide choices but must change nothing of the run.
    /// </summary>
    public SceneLoad LoadSceneInBackground(string name)
    {
        var build = _catalogue[Known(name)];
        return _backgroundLoad = new SceneLoad(name, Host.Preload(() => WhileCurrent(build)));
    }

    /// <summary>Has the host ready, while nobody waits, what a scene that is likely to come next needs, so that it loads sooner.</summary>
    public void WarmUp(string name)
    {
        var build = _catalogue[Known(name)];
        Host.WarmUp(() => WhileCurrent(build));
    }

    /// <summary>Loads a tree of its own that survives scene changes.</summary>
    public SceneObject AddPersistent(SceneObject root)
    {
        _roots.Add(root);
        root.Load(this);
        Invalidate();
        return root;
    }

    /// <summary>Every loaded component of a kind on an active object, the scene's first.</summary>
    public List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        _roots.ForEach(root => root.Collect(found, activeOnly: true));
        return found;
    }

    /// <summary>Opens an http or https address in the browser; an empty one does nothing and any other is refused.</summary>
    public void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            Host.OpenUrl(uri);
        }
        else if (url != "")
        {
            Log.Warning($"Not a web address: {url}");
        }
    }

    public void Invalidate() => Revision++;

    /// <summary>Advances the game by one frame.</summary>
    public void Step(float deltaTime)
    {
        s_current = this;
        using var move = Store.BeginMove();
        Frame++;
        Time += deltaTime;
        FitScreen();
        Listener.Step(deltaTime);
        StepComponents(deltaTime);
        StepRoutines();
        Tweens.Step(deltaTime);
        ChangeScene();
        Pointer.Step();
    }

    public void Dispose()
    {
        s_current = this;
        Store.Commit();
        _roots.ToList().ForEach(root => root.Destroy());
        s_current = null;
    }

    internal Routine Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Advance(this);
        return routine;
    }

    internal void Register(Component component)
    {
        if (component is IStepped)
        {
            _stepped.Add(component);
        }

        if (component is Canvas canvas)
        {
            _canvases.Insert(_canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);
            canvas.Owner.Size = Screen.CanvasSize;
        }
    }

    internal void Forget(SceneObject destroyed)
    {
        _canvases.RemoveAll(static canvas => !canvas.IsAlive);
        if (_roots.Remove(destroyed))
        {
            Invalidate();
        }
    }

    private SceneObject WhileCurrent(Func<SceneObject> build)
    {
        var outer = s_current;
        s_current = this;
        try
        {
            return build();
        }
        finally
        {
            s_current = outer;
        }
    }

    private string Known(string name) =>
        _catalogue.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene named {name}.", nameof(name));

    private void FitScreen()
    {
        if (Screen.ScreenSize != Host.ScreenSize)
        {
            Screen = new ScreenFit(Host.ScreenSize);
            _canvases.ForEach(canvas => canvas.Owner.Size = Screen.CanvasSize);
            Invalidate();
        }
    }

    private void StepComponents(float deltaTime)
    {
        _stepped.RemoveAll(static component => !component.IsAlive);
        for (int i = 0; i < _stepped.Count; i++)
        {
            if (_stepped[i] is { IsAlive: true, Owner.ActiveInHierarchy: true } and IStepped stepped)
            {
                stepped.Step(deltaTime);
            }
        }
    }

    private void StepRoutines()
    {
        _routines.RemoveAll(static routine => !routine.IsRunning);
        for (int i = 0; i < _routines.Count; i++)
        {
            _routines[i].Advance(this);
        }
    }

    private void ChangeScene()
    {
        if (_nextScene is { } name)
        {
            Enter(name, _catalogue[name]);
        }
        else if (_backgroundLoad is { AllowActivation: true, Preload.Root: not null })
        {
            Enter(_backgroundLoad);
        }
    }

    private void Enter(SceneLoad load) => Enter(load.Name, () => load.Preload.Root!);

    private void Enter(string name, Func<SceneObject> build)
    {
        (_nextScene, _backgroundLoad) = (null, null);
        var root = build();
        Scene?.Destroy();
        (SceneName, Scene, RenderSettings) = (name, root, new RenderSettings());
        _roots.Insert(0, root);
        root.Load(this);
        Invalidate();
    }
}
