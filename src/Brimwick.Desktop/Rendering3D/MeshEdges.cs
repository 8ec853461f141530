using System.Runtime.CompilerServices;

namespace Brimwick.Desktop.Rendering3D;

/// <summary>What inking needs to know about a mesh: the plane of every face, and the edges where faces meet at an angle.</summary>
internal sealed class MeshEdges
{
    private const float Coplanar = 0.9999f;

    private static readonly ConditionalWeakTable<Mesh, MeshEdges> Known = [];

    private MeshEdges(Mesh mesh)
    {
        var positions = mesh.Positions;
        var triangles = mesh.Triangles;
        Faces = new Plane[triangles.Length / 3];

        // Vertices are split along creases, so neighbours are matched by position. They walk their edge in opposite ways.
        var unmatched = new Dictionary<(Vector3, Vector3), Edge>();
        var edges = new List<Edge>();
        for (int face = 0; face < Faces.Length; face++)
        {
            var corners = triangles.Slice(face * 3, 3);
            Faces[face] = Plane.CreateFromVertices(positions[corners[0]], positions[corners[1]], positions[corners[2]]);
            for (int i = 0; i < 3; i++)
            {
                int from = corners[i], to = corners[(i + 1) % 3];
                if (!unmatched.Remove((positions[to], positions[from]), out var edge))
                {
                    unmatched[(positions[from], positions[to])] = new Edge(from, to, face, face, IsCrease: true);
                }
                else if (Vector3.Dot(Faces[edge.Left].Normal, Faces[face].Normal) < Coplanar)
                {
                    edges.Add(edge with { Right = face, IsCrease = Mesh.IsCrease(Faces[edge.Left].Normal, Faces[face].Normal) });
                }
            }
        }

        Edges = [.. edges, .. unmatched.Values];
    }

    public Plane[] Faces { get; }

    public Edge[] Edges { get; }

    public static MeshEdges Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new MeshEdges(mesh));

    /// <summary>Two vertices and the faces on either side of them. A rim has the same face on both.</summary>
    public readonly record struct Edge(int From, int To, int Left, int Right, bool IsCrease)
    {
        /// <summary>A crease is inked whenever it can be seen, a smooth edge only where the surface turns away.</summary>
        public bool IsInked(ReadOnlySpan<bool> facing) => IsCrease ? facing[Left] || facing[Right] : facing[Left] != facing[Right];
    }
}
