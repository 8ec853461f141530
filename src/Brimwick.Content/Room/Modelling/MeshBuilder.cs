namespace Brimwick.Content.Room;

/// <summary>Collects triangles, anticlockwise seen from outside, and shades them smoothly except across creases.</summary>
internal sealed class MeshBuilder
{
    // Three to a face.
    private readonly List<Vector3> _corners = [];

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
        {
            facing += Vector3.Cross(left[i - 1] - left[0], left[i] - left[0]);
        }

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
        var weighted = new Vector3[_corners.Count / 3];
        for (int face = 0; face < weighted.Length; face++)
        {
            weighted[face] = Normal(_corners[3 * face], _corners[3 * face + 1], _corners[3 * face + 2]);
        }

        var unit = Array.ConvertAll(weighted, Vector3.Normalize);
        List<Vector3> positions = [], normals = [];
        int[] triangles = new int[_corners.Count];
        foreach (var meeting in CornersByPlace())
        {
            int first = normals.Count;
            foreach (int corner in meeting)
            {
                var smooth = Vector3.Zero;
                foreach (int other in meeting)
                {
                    if (!Mesh.IsCrease(unit[corner / 3], unit[other / 3]))
                    {
                        smooth += weighted[other / 3];
                    }
                }

                // Corners that meet with the same normal are one vertex.
                smooth = Vector3.Normalize(smooth);
                int vertex = first;
                while (vertex < normals.Count && normals[vertex] != smooth)
                {
                    vertex++;
                }

                triangles[corner] = vertex;
                if (vertex == normals.Count)
                {
                    positions.Add(_corners[corner]);
                    normals.Add(smooth);
                }
            }
        }

        return new Mesh([.. positions], [.. normals], new Vector2[positions.Count], triangles);
    }

    private static Vector3 Normal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    private void Add(Vector3 a, Vector3 b, Vector3 c)
    {
        if (Normal(a, b, c).LengthSquared() > 1e-12f)
        {
            _corners.AddRange([a, b, c]);
        }
    }

    private Dictionary<Vector3, List<int>>.ValueCollection CornersByPlace()
    {
        var places = new Dictionary<Vector3, List<int>>(_corners.Count / 4);
        for (int corner = 0; corner < _corners.Count; corner++)
        {
            if (!places.TryGetValue(_corners[corner], out var meeting))
            {
                places[_corners[corner]] = meeting = new List<int>(capacity: 6);
            }

            meeting.Add(corner);
        }

        return places.Values;
    }
}
