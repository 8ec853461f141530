namespace Brimwick.Engine;

/// <summary>Indexed triangles, anticlockwise seen from the front. Immutable, so one mesh can serve many objects.</summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, Vector2[] uvs, int[] triangles)
{
    public ReadOnlySpan<Vector3> Positions => positions;

    public ReadOnlySpan<Vector3> Normals => normals;

    public ReadOnlySpan<Vector2> Uvs => uvs;

    public ReadOnlySpan<int> Triangles => triangles;

    public Bounds Bounds { get; } = Bounds.Around(positions);

    /// <summary>Whether faces with these unit normals meet in an edge (of more than 42°) and not in a curve.</summary>
    public static bool IsCrease(Vector3 a, Vector3 b) => Vector3.Dot(a, b) < 0.743f;

    public float? Intersect(Ray ray)
    {
        if (ray.Enter(Bounds) is null)
        {
            return null;
        }

        float? nearest = null;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            if (ray.Meet(positions[triangles[i]], positions[triangles[i + 1]], positions[triangles[i + 2]]) is { } distance)
            {
                nearest = MathF.Min(distance, nearest ?? distance);
            }
        }

        return nearest;
    }
}
