namespace Brimwick.Content.Shell;

/// <summary>Something the player can carry. Its pictures may hold gimmicks, so that they follow the flags.</summary>
/// <param name="ID">The item's ID in saves and gimmicks.</param>
/// <param name="Name">Shown over the close-up.</param>
/// <param name="Icon">Laid out in a square of <see cref="Side"/>, which the bar scales down. It takes no touches.</param>
/// <param name="CloseUp">Laid out in the same square, and shown <see cref="CloseUpScale"/> times as large.</param>
public sealed record StoryItem(string ID, Words Name, SceneObject Icon, SceneObject CloseUp)
{
    public const float Side = 600;
    public const float CloseUpScale = 1.3f;

    /// <summary>For an item that stacks: one more icon for each further one that can be held.</summary>
    public IReadOnlyList<SceneObject> MoreIcons { get; init; } = [];
}
