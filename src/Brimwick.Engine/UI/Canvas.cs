namespace Brimwick.Engine;

/// <summary>The top of a flat tree. Its rectangle follows the screen, and its graphics are drawn in hierarchy order.</summary>
public sealed class Canvas : Component
{
    /// <summary>A canvas with a higher order lies on top.</summary>
    public int SortOrder { get; init; }
}
