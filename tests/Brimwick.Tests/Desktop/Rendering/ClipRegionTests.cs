/*
 * Pushes outlines onto a ClipRegion, cuts a square of 100 with them and compares the ink that is
 * left with an area worked out by hand.
 */
using Brimwick.Desktop.Rendering;

namespace Brimwick.Tests.Desktop;

public class ClipRegionTests
{
    private readonly ClipRegion _region = new();

    [Fact]
    public void NestedOutlinesIntersectWhicheverWayTheyRun()
    {
        _region.Push([new(20, -50), new(200, -50), new(200, 60), new(20, 60)]);
        _region.Push([new(0, 10), new(0, 90), new(50, 90), new(50, 10)]);
        // The outlines run in opposite directions and share x from 20 to 50 and y from 10 to 60.
        Assert.Equal(30 * 50, InkLeftOfASquare(), tolerance: 0.1);

        _region.Pop();
        Assert.Equal(80 * 60, InkLeftOfASquare(), tolerance: 0.1);

        // An outline without area lets nothing through.
        _region.Push([new(30, 30), new(30, 30), new(30, 30)]);
        Assert.Equal(0, InkLeftOfASquare());
    }

    [Fact]
    public void ASlantedEdgeFadesOverOnePixel()
    {
        _region.Push([new(-100, -100), new(200, 200), new(-100, 200)]);

        // Half the square is 5000. The fade takes half a pixel along a diagonal of about 141.4,
        // which leaves about 4929.3.
        Assert.Equal(100 * 100 / 2 - 100 * MathF.Sqrt(2) / 2, InkLeftOfASquare(), tolerance: 1);
    }

    /// <summary>Area times opacity of what is left of a square of 100, whose picture must stay where it was.</summary>
    private float InkLeftOfASquare()
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        List<Vertex> triangles = [];
        _region.Cut([.. corners.Select(uv => new Vertex(uv * 100, uv, Vector4.One))], triangles);

        Assert.All(triangles, vertex => Assert.True(Vector2.Distance(vertex.Position, vertex.Uv * 100) < 0.001f));
        // Opacity runs evenly across a triangle, so its mean at the corners times the area gives
        // the ink.
        return triangles.Chunk(3).Sum(t =>
            MathF.Abs(Vector2.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)) / 2 * t.Average(v => v.Color.W));
    }
}
