namespace Brimwick.Content.Room;

/// <summary>Collects triangles, anticlockwise seen from outside, and shades them smoothly except across creases.</summary>
internal sealed class MeshBuilder
{
    private readonly List<(Vector3 A, Vector3 B, Vector3 C)> _faces = [];

    /// <summary>Skins closed rings of equal length. Seen from the last ring, every ring runs anticlockwise.</summary>
    public MeshBuilder Loft(params Vector3[][] rings)
    {
        for (int r = 1; r < rings.Length; r++)
        {
            var (from, to) = (rings[r - 1], rings[r]);
            for (int i = 0; i < from.Length; i++)
            {
                int next = (i + 1) % from.Length;
                Add(from[i], from[next], to[next]);
                Add(from[i], to[next], to[i]);
            }
        }

        return this;
    }

    /// <summary>Skins the rings as <see cref="Loft"/> does and closes both ends.</summary>
    public MeshBuilder Solid(params Vector3[][] rings) => Loft(rings).Fill(Enumerable.Reverse(rings[0])).Fill(rings[^1]);

    /// <summary>Fills a flat ring, concave or not, by cutting off its ears one by one.</summary>
    public MeshBuilder Fill(IEnumerable<Vector3> ring)
    {
        var left = ring.Distinct().ToList();
        var facing = Vector3.Zero;
        for (int i = 2; i < left.Count; i++)
            facing += Vector3.Cross(left[i - 1] - left[0], left[i] - left[0]);

        for (int i = 0, misses = 0; left.Count >= 3 && misses <= left.Count; i = (i + 1) % left.Count)
        {
            Vector3 a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];
            if (Turn(a, b, c) <= 0 || left.Exists(p => p != a && p != b && p != c && Inside(p, a, b, c)))
            {
                misses++;
                continue;
            }

            Add(a, b, c);
            left.RemoveAt(i);
            misses = 0;
        }

        return this;

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), facing);
        bool Inside(Vector3 p, Vector3 a, Vector3 b, Vector3 c) => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;
    }

    public Mesh Build()
    {
        // A cross product is as long as its face is large, so broad faces stay flat beside narrow bevels.
        var normalsAt = _faces
            .SelectMany(f => new[] { f.A, f.B, f.C }, (f, corner) => (corner, normal: Normal(f.A, f.B, f.C)))
            .ToLookup(entry => entry.corner, entry => entry.normal);
        var indices = new Dictionary<(Vector3 Position, Vector3 Normal), int>();
        var triangles = new List<int>();
        foreach (var (a, b, c) in _faces)
        {
            var own = Vector3.Normalize(Normal(a, b, c));
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
            {
                var smooth = normalsAt[corner].Where(n => !Mesh.IsCrease(own, Vector3.Normalize(n))).Aggregate(Vector3.Add);
                var vertex = (corner, Vector3.Normalize(smooth));
                indices.TryAdd(vertex, indices.Count);
                triangles.Add(indices[vertex]);
            }
        }

        var vertices = indices.OrderBy(entry => entry.Value).Select(entry => entry.Key).ToList();
        return new Mesh(
            [.. vertices.Select(v => v.Position)], [.. vertices.Select(v => v.Normal)], new Vector2[vertices.Count], [.. triangles]);
    }

    private static Vector3 Normal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    private void Add(Vector3 a, Vector3 b, Vector3 c)
    {
        if (Normal(a, b, c).LengthSquared() > 1e-12f)
            _faces.Add((a, b, c));
    }
}
