namespace Brimwick.Engine;

/// <summary>
/// Lets a part of a stage that is always seen take the pointer only at times, such as from close by.
/// Of several reaches above an object, the nearest decides.
/// </summary>
public sealed class Reach(params SceneObject[] whileActive) : Component
{
    /// <summary>Only ever takes away: what a reach above has closed stays closed.</summary>
    public bool Narrows { get; init; }

    public bool IsOpen => Array.Exists(whileActive, static place => place.ActiveInHierarchy);
}
