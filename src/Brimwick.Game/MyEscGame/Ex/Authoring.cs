using MY;

namespace EG;

/// <summary>Building blocks for <see cref="IAuthoringCheck.Problems"/>.</summary>
public static class Authoring
{
    public static IEnumerable<string> Needs<T>(this Component component) where T : class =>
        Unless(component.Owner.Get<T>() is not null, $"needs a {typeof(T).Name} beside it");

    public static IEnumerable<string> Unless(bool sound, string problem) => sound ? [] : [problem];

    /// <summary>The manager a reference was bound to or, failing that, the scene's only one.</summary>
    internal static T? OrTheScenes<T>(T? bound) where T : Component =>
        bound is { IsAlive: true } ? bound : ComponentEx.GetOnlyOneComponent<T>();
}
