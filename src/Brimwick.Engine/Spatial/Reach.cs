namespace Brimwick.Engine;

/// <summary>
/// Lets a part of a stage that is always seen take the pointer only at times, such as from close by.
/// Of several reaches above an object, the nearest decides.
/// </summary>
public sealed class Reach(params SceneObject[] whileActive) : Component
{
    /// <summary>Only ever takes away: what a reach above has closed stays closed.</summary>
    public bool Narrows { get; init; }

    /// <summary>
    /// What it opens leads elsewhere, such as to a closer view of something else: it yields to anything nearby that listens
    /// and is in reach, but a part out of reach does not hide it.
    /// </summary>
    public bool LeadsOn { get; init; }

    public bool IsOpen => Array.Exists(whileActive, static place => place.ActiveInHierarchy);
}
