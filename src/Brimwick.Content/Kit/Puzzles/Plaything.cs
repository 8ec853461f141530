namespace Brimwick.Content;

/// <summary>
/// Marks a gimmick that only answers a touch, such as a thing that is there to be lived with. Touched with an item in hand,
/// it says that the item does not go there, unless a line of its own answers.
/// </summary>
public sealed class Plaything : Component;
