namespace Brimwick.Engine;

/// <summary>How a surface looks. Immutable: a renderer is recoloured by giving it a changed copy.</summary>
public sealed record Material(Rgba Color)
{
    /// <summary>The picture that the colour tints.</summary>
    public Sprite? BaseMap { get; init; }

    public Finish Finish { get; init; }

    /// <summary>Whether the shape gets an outline.</summary>
    public bool IsInked { get; init; } = true;

    /// <summary>Blended over the solids, in hierarchy order, as a translucent colour is.</summary>
    public bool IsOverlay { get; init; }
}
