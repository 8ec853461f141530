namespace Brimwick.Desktop.Rendering;

/// <summary>A corner in pixels, y down, with a premultiplied colour.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Vector4 Color)
{
    public static Vertex Lerp(in Vertex a, in Vertex b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Vector4.Lerp(a.Color, b.Color, t));
}
