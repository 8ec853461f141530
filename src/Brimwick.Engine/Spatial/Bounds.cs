/*
 * Boxes a set of points and lists the box's corners.
 */
namespace Brimwick.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Throws on an empty collection, since these Aggregate calls have no seed.
    /// </summary>
    public static Bounds Around(IReadOnlyCollection<Vector3> points) => new(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));

    public IEnumerable<Vector3> Corners()
    {
        for (int i = 0; i < 8; i++)
        {
            // Bits 0, 1 and 2 of i choose x, y and z: 5 gives (Max.X, Min.Y, Max.Z).
            yield return new((i & 1) == 0 ? Min.X : Max.X, (i & 2) == 0 ? Min.Y : Max.Y, (i & 4) == 0 ? Min.Z : Max.Z);
        }
    }
}
