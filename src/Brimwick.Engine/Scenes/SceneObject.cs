namespace Brimwick.Engine;

/// <summary>
/// A node of the scene tree. A tree is inert data, safe to build on any thread, until a <see cref="Run"/> loads it;
/// only then do its components' hooks run.
/// </summary>
public sealed partial class SceneObject(string name) : ISceneNode
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch; see <see cref="ActiveInHierarchy"/> for whether it really shows.</summary>
    public bool Active { get; private set; } = true;

    public bool ActiveInHierarchy => Active && (Parent?.ActiveInHierarchy ?? true);

    public bool IsDestroyed { get; private set; }

    /// <summary>The top of this object's tree, which stands for the scene it belongs to.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Grows whenever something visible at or below this object changes.</summary>
    public long Revision { get; private set; }

    internal Run? Run { get; private set; }

    internal Hull Hull => field ??= new Hull(this);

    public void SetActive(bool active)
    {
        if (Active == active)
        {
            return;
        }

        Active = active;
        Revision++;
        Parent?.Invalidate();
        RefreshEnabled();
    }

    /// <summary>Marks this object as needing a redraw. A change under a hidden object stops there.</summary>
    public void Invalidate()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.Revision++;
            if (!node.Active)
            {
                return;
            }
        }

        Run?.Invalidate();
    }

    /// <summary>Adds components and children in the order given.</summary>
    public SceneObject With(params IEnumerable<ISceneNode> nodes)
    {
        foreach (var node in nodes)
        {
            if (node is Component component)
            {
                Add(component);
            }
            else
            {
                AddChild((SceneObject)node);
            }
        }

        return this;
    }

    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        if (Run is not null)
        {
            Awaken([component]);
            Invalidate();
        }

        return component;
    }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local transform.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Detach();
        child.Parent = this;
        _children.Add(child);
        if (Run is not null && child.Run is null)
        {
            child.Load(Run);
        }

        child.RefreshEnabled();
        Invalidate();
        return child;
    }

    /// <summary>Moves the object among its siblings; a later sibling is drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is { } parent)
        {
            parent._children.Remove(this);
            parent._children.Insert(Math.Min(index, parent._children.Count), this);
            parent.Invalidate();
        }
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>The first component of a kind on this object, in component order.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} carries no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>A snapshot of every component of a kind here and below, inactive ones included, in hierarchy order.</summary>
    public List<T> GetAllBelow<T>() where T : class
    {
        List<T> found = [];
        Collect(found, activeOnly: false);
        return found;
    }

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        Stack<SceneObject> pending = new([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
            {
                pending.Push(node._children[i]);
            }
        }
    }

    public SceneObject? Child(string childName) => _children.Find(child => child.Name == childName);

    public bool IsAtOrBelow(SceneObject ancestor) => this == ancestor || (Parent?.IsAtOrBelow(ancestor) ?? false);

    /// <summary>Removes the object and everything below it at once, with their routines and tied tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        var doomed = SelfAndDescendants().ToList();
        doomed.ForEach(node => node.IsDestroyed = true);
        GetAllBelow<Component>().ForEach(component => component.Retire());
        Detach();
        Run?.Forget(this);
        doomed.ForEach(node => node.Run = null);
    }

    public override string ToString() => Path;

    internal void Load(Run run)
    {
        foreach (var node in SelfAndDescendants())
        {
            node.Run = run;
        }

        Awaken(GetAllBelow<Component>());
    }

    internal void Collect<T>(List<T> found, bool activeOnly) where T : class
    {
        if (activeOnly && !Active)
        {
            return;
        }

        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            child.Collect(found, activeOnly);
        }
    }

    private static void Awaken(List<Component> components)
    {
        components.ForEach(component => component.Create());
        components.ForEach(component => component.RefreshEnabled());
        components.ForEach(component => component.Start());
    }

    private void RefreshEnabled()
    {
        if (Run is not null)
        {
            GetAllBelow<Component>().ForEach(component => component.RefreshEnabled());
        }
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.Invalidate();
        Parent = null;
    }
}
