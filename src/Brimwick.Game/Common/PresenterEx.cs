namespace Brimwick;

/// <summary>What the shell's and the stories' presenters do to their objects again and again.</summary>
internal static class PresenterEx
{
    /// <summary>Switches on the objects whose index passes the test, and the others off.</summary>
    public static void ShowWhere(this IEnumerable<SceneObject> objects, Func<int, bool> shown)
    {
        foreach (var (index, obj) in objects.Index())
        {
            obj.SetActive(shown(index));
        }
    }

    /// <summary>Sets the alpha of the object's canvas group, which is added if it has none.</summary>
    public static void SetAlpha(this SceneObject obj, float alpha) => obj.GetOrAdd<CanvasGroup>().Alpha = alpha;
}
