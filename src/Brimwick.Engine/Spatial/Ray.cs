namespace Brimwick.Engine;

/// <summary>A half-line. Distances count in lengths of the direction, so they stay comparable across transforms.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Ray Transformed(in Matrix4x4 matrix) => new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));

    /// <summary>Where the ray enters a box: negative when it starts inside, none when it misses.</summary>
    public float? Enter(Bounds box)
    {
        var (a, b) = ((box.Min - Origin) / Direction, (box.Max - Origin) / Direction);
        var (near, far) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        float enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        float leave = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return enter <= leave && leave >= 0 ? enter : null;
    }

    /// <summary>Where the ray meets the front of an anticlockwise triangle.</summary>
    public float? Meet(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, fromA) = (b - a, c - a, Origin - a);
        var (p, q) = (Vector3.Cross(Direction, ac), Vector3.Cross(fromA, ab));
        float area = Vector3.Dot(ab, p);
        var (u, v, distance) = (Vector3.Dot(fromA, p) / area, Vector3.Dot(Direction, q) / area, Vector3.Dot(ac, q) / area);
        return area > 0 && u >= 0 && v >= 0 && u + v <= 1 && distance > 0 ? distance : null;
    }
}
