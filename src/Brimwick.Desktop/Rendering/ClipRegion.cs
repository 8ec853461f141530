using System.Runtime.InteropServices;

namespace Brimwick.Desktop.Rendering;

/// <summary>
/// The intersection of a stack of convex outlines, in pixels. Triangles are cut to it on the processor, and fade out over one
/// pixel along its slanted edges, which gives masks and smooth edges without a stencil buffer or multisampling.
/// </summary>
public sealed class ClipRegion
{
    private readonly List<Edge> _edges = [];
    private readonly Stack<int> _marks = [];

    /// <summary>Narrows the region to an outline that runs either way round. One without area leaves nothing.</summary>
    public void Push(ReadOnlySpan<Vector2> outline)
    {
        _marks.Push(_edges.Count);
        float area = 0;
        for (int i = 2; i < outline.Length; i++)
        {
            area += Vector2.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        }

        if (MathF.Abs(area) < 0.01f)
        {
            _edges.Add(Edge.Nowhere);
            return;
        }

        for (int i = 0; i < outline.Length; i++)
        {
            var along = outline[(i + 1) % outline.Length] - outline[i];
            if (along != Vector2.Zero)
            {
                var inward = Vector2.Normalize(new(-along.Y, along.X)) * MathF.Sign(area);
                _edges.Add(new Edge(inward, -Vector2.Dot(inward, outline[i]), IsSlanted(along)));
            }
        }
    }

    public void Pop() => CollectionsMarshal.SetCount(_edges, _marks.Pop());

    public void Clear()
    {
        _edges.Clear();
        _marks.Clear();
    }

    /// <summary>Appends what the region leaves of a convex polygon, as triangles.</summary>
    public void Cut(ReadOnlySpan<Vertex> polygon, List<Vertex> triangles) => Cut(polygon, CollectionsMarshal.AsSpan(_edges), triangles);

    private static bool IsSlanted(Vector2 along) => MathF.Min(MathF.Abs(along.X), MathF.Abs(along.Y)) > 0.01f;

    private static void Cut(ReadOnlySpan<Vertex> polygon, ReadOnlySpan<Edge> edges, List<Vertex> triangles)
    {
        while (!edges.IsEmpty && edges[0].LeavesWhole(polygon))
        {
            edges = edges[1..];
        }

        if (edges.IsEmpty)
        {
            for (int i = 2; i < polygon.Length; i++)
            {
                triangles.AddRange(polygon[0], polygon[i - 1], polygon[i]);
            }

            return;
        }

        var edge = edges[0];
        Span<Vertex> first = stackalloc Vertex[2 * polygon.Length];
        Cut(Keep(polygon, edge, edge.Fringe, 1, first), edges[1..], triangles);
        if (edge.IsSoft)
        {
            Span<Vertex> second = stackalloc Vertex[4 * polygon.Length];
            var fringe = Keep(Keep(polygon, edge, 0, 1, first), edge, edge.Fringe, -1, second);
            foreach (ref var vertex in fringe)
            {
                vertex = vertex with { Color = vertex.Color * Math.Clamp(edge.DepthOf(vertex), 0, 1) };
            }

            Cut(fringe, edges[1..], triangles);
        }
    }

    /// <summary>The part of the polygon deeper (side 1) or shallower (side -1) inside the edge than the given depth.</summary>
    private static Span<Vertex> Keep(ReadOnlySpan<Vertex> polygon, Edge edge, float depth, int side, Span<Vertex> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (atA, atB) = (side * (edge.DepthOf(a) - depth), side * (edge.DepthOf(b) - depth));
            if (atA > 0)
            {
                kept[count++] = a;
            }

            if (atA > 0 != atB > 0)
            {
                // Always measured from the kept end, so that two polygons sharing this side get the very same point.
                kept[count++] = atA > 0 ? Vertex.Lerp(a, b, atA / (atA - atB)) : Vertex.Lerp(b, a, atB / (atB - atA));
            }
        }

        return kept[..count];
    }

    private readonly record struct Edge(Vector2 Inward, float Offset, bool IsSoft)
    {
        public static Edge Nowhere => new(Vector2.Zero, -1, IsSoft: false);

        public float Fringe => IsSoft ? 1 : 0;

        public float DepthOf(in Vertex vertex) => Vector2.Dot(Inward, vertex.Position) + Offset;

        public bool LeavesWhole(ReadOnlySpan<Vertex> polygon)
        {
            foreach (ref readonly var vertex in polygon)
            {
                if (DepthOf(vertex) < Fringe - 0.001f)
                {
                    return false;
                }
            }

            return true;
        }
    }
}
