namespace Brimwick.Engine;

/// <summary>A piece of behaviour or look on a scene object. Constructors must not touch the run; hooks may.</summary>
public abstract class Component : ISceneNode
{
    private SceneObject? _owner;
    private Run? _run;
    private bool _enabled;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no scene object.");

    /// <summary>Whether the component sits on an object that has not been destroyed.</summary>
    public bool IsAlive => _owner is { IsDestroyed: false };

    /// <summary>Runs the routine to its first wait now, and on from there each frame while this component lives.</summary>
    public Routine StartRoutine(IEnumerable<Wait> body) => Run.Current.Start(new Routine(this, body));

    public override string ToString() => $"{_owner?.Path} ({GetType().Name})";

    internal void AttachTo(SceneObject owner)
    {
        if (_owner is not null)
        {
            throw new InvalidOperationException($"{this} cannot also sit on {owner.Path}.");
        }

        _owner = owner;
        OnAttach();
    }

    internal void Create()
    {
        _run = Owner.Run;
        _run?.Register(this);
        OnCreate();
    }

    internal void Start()
    {
        if (IsAlive)
        {
            OnStart();
        }
    }

    internal void RefreshEnabled()
    {
        bool enabled = _run is not null && IsAlive && Owner.ActiveInHierarchy;
        if (enabled != _enabled)
        {
            _enabled = enabled;
            if (enabled)
            {
                OnEnable();
            }
            else
            {
                OnDisable();
            }
        }
    }

    internal void Retire()
    {
        if (_run is not null)
        {
            OnDestroy();
            _run = null;
        }
    }

    /// <summary>The component was put on its object, which may not be loaded yet.</summary>
    protected virtual void OnAttach() { }

    /// <summary>The object entered a loaded scene, active or not. Runs in hierarchy order.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Everything that was loaded together with this component has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnable() { }

    /// <summary>The object or an ancestor was switched off. Destruction does not count.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Sets a field that affects the picture, and asks for a redraw when it changed.</summary>
    protected void Change<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
        {
            slot = value;
            Invalidate();
        }
    }

    protected void Invalidate() => _owner?.Invalidate();
}
