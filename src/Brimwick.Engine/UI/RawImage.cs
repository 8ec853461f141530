namespace Brimwick.Engine;

/// <summary>Shows what a camera rendered.</summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? Texture { get; set => Change(ref field, value); }
}
