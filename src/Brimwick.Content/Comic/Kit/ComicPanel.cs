namespace Brimwick.Content.Comic;

/// <summary>A panel of a page: a convex outline in the page drawing's coordinates, and what lies inside it.</summary>
public sealed record ComicPanel(string Name, (float X, float Y)[] Outline, SceneObject Content)
{
    /// <summary>The zoom; by default as much as lets the panel fit the window.</summary>
    public float? Ratio { get; init; }

    /// <summary>What the zoom centres, in the drawing's coordinates; by default the panel's middle.</summary>
    public (float X, float Y)? Focus { get; init; }
}
