namespace MY;

public static class SceneObjectEx
{
    /// <summary>A snapshot of the direct children, in sibling order.</summary>
    public static SceneObject[] GetChildObjects(this SceneObject obj) => [.. obj.Children];

    /// <summary>The component on the object or else on its nearest ancestor that has one.</summary>
    public static T? GetComponentInParents<T>(this SceneObject obj) where T : class => obj.GetInParents<T>();
}
