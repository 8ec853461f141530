namespace Brimwick.Engine;

/// <summary>How a surface looks. Immutable: a renderer is recoloured by giving it a changed copy.</summary>
public sealed record Material(Rgba Color)
{
    /// <summary>The picture that the colour tints.</summary>
    public Sprite? BaseMap { get; init; }
}
