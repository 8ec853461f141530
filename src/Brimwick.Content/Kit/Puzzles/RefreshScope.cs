namespace Brimwick.Content;

/// <summary>Marks a part of a room, such as a panel or a piece of furniture, that is refreshed as one.</summary>
public sealed class RefreshScope : Component
{
    /// <summary>Other objects that show some of the same state.</summary>
    public SceneObject[] Also { get; init; } = [];
}
