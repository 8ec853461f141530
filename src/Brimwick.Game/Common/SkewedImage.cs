using System.Runtime.InteropServices;

namespace Brimwick;

/// <summary>An image drawn sheared about its middle.</summary>
public sealed class SkewedImage(Sprite? sprite = null) : Image(sprite)
{
    /// <summary>How far x shifts for each unit of y, and y for each unit of x.</summary>
    public Vector2 Skew { get; set => Change(ref field, value); }

    public override void BuildMesh(List<UiVertex> triangles)
    {
        base.BuildMesh(triangles);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(triangles))
        {
            vertex = vertex with { Position = vertex.Position + Skew * new Vector2(vertex.Position.Y, vertex.Position.X) };
        }
    }
}
