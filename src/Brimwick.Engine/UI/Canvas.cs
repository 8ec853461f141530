namespace Brimwick.Engine;

/// <summary>The top of a flat tree. Its rectangle follows the screen, and its graphics are drawn in hierarchy order.</summary>
public sealed class Canvas : Component
{
    /// <summary>A canvas with a higher order lies on top.</summary>
    public int SortOrder { get; init; }

    /// <summary>How far in front of a camera the canvas counts as standing, when a point on it is carried into the world.</summary>
    public float PlaneDistance { get; init; } = 100;
}
