namespace MY;

/// <summary>Lookups among the loaded components on active objects.</summary>
public static class ComponentEx
{
    /// <summary>The first of a kind, preferring one in the scene of <paramref name="reference"/>.</summary>
    public static T? GetOnlyOneComponent<T>(SceneObject? reference = null) where T : Component
    {
        var found = Run.Current.FindAll<T>();
        return found.Find(component => component.Owner.Root == reference?.Root) ?? found.FirstOrDefault();
    }

    public static bool DoubleComponentsInScene<T>() where T : Component => Run.Current.FindAll<T>().Count > 1;

    /// <summary>The first of a kind, or else a new one on an object of its own in the current scene.</summary>
    public static T CreateGetComponent<T>() where T : Component, new()
    {
        var scene = Run.Current.Scene ?? throw new InvalidOperationException("No scene is loaded.");
        return GetOnlyOneComponent<T>() ?? scene.AddChild(new SceneObject(typeof(T).Name)).Add(new T());
    }
}
