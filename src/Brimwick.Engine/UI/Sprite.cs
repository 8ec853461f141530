namespace Brimwick.Engine;

/// <summary>A vector picture. Hosts rasterise it at whatever density it is shown at.</summary>
public sealed class Sprite(string name, Vector2 size, Vector2 offset, Func<string> svg)
{
    public string Name => name;

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size => size;

    /// <summary>Where the picture's middle lies from the middle of the drawing it was cut from, y up.</summary>
    public Vector2 Offset => offset;

    /// <summary>The width of the edges that keep their size when the picture is stretched; 0 stretches all of it.</summary>
    public float Border { get; init; }

    /// <summary>A standalone SVG document of just this picture; safe on any thread.</summary>
    public string ToSvg() => svg();

    public override string ToString() => name;
}
