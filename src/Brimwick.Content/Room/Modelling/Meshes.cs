/*
 * Makes each solid by turning its dimensions into rings of points, which a MeshBuilder skins and
 * shades. Flat figures come from Outline and become rings through AtDepth, Prism or Revolve, while
 * Tube sets its circles along a path. Rings must run anticlockwise seen from the last one, or
 * faces point inwards. Results are kept in Made under a key of shape name and dimensions, so a
 * repeated request returns the stored mesh.
 */
using System.Collections.Concurrent;

namespace Brimwick.Content.Room;

/// <summary>The geometry behind <see cref="Shapes"/>. A mesh never changes, so equal shapes share one.</summary>
internal static class Meshes
{
    private const int TubeSides = 10;
    /// <summary>
    /// A path of four points has three spans, hence 3 × 5 + 1 = 16 rings.
    /// </summary>
    private const int TubeStepsPerBend = 5;

    /// <summary>
    /// Keys are tuples compared by value. The shape's name keeps a disc and a ring of equal numbers
    /// apart, and a dimension left out of the key would make different shapes share one mesh.
    /// </summary>
    private static readonly ConcurrentDictionary<object, Mesh> Made = new();

    public static Mesh Box(float width, float height, float depth, float round) =>
        Shared((nameof(Box), width, height, depth, round), mesh =>
        {
            if (round == 0)
            {
                return Prism(mesh, Outline.Rectangle(width, height), depth);
            }

            // Stops just short of half the smallest side, so opposite bevels never meet: a 10 by 4
            // by 12 box with round 3 gets 1.996.
            float radius = Math.Min(round, 0.499f * Math.Min(width, Math.Min(height, depth)));
            // Four rings round the back edge and four round the front. Zero degrees comes twice,
            // once at each end of the straight sides.
            return mesh.Solid([.. new[] { -90, -60, -30, 0, 0, 30, 60, 90 }.Select((degrees, i) =>
            {
                var bulge = radius * Outline.Heading(degrees);
                // At -90 degrees bulge.X is 0, giving the sharp, fully inset end face; at 0 it
                // equals the radius, giving full size. Steps stay at 3 so that all rings have
                // equal length, and the points that coincide at the ends are dropped by the
                // builder.
                var ring = Outline.Rectangle(width - 2 * (radius - bulge.X), height - 2 * (radius - bulge.X), bulge.X, steps: 3);
                return AtDepth(ring, (i < 4 ? -1 : 1) * (depth / 2 - radius) + bulge.Y);
            })]);
        });

    public static Mesh Slab(float width, float height, float depth, float corner) => Shared((nameof(Slab), width, height, depth, corner),
        mesh => Prism(mesh, Outline.Rectangle(width, height, Math.Min(corner, 0.499f * Math.Min(width, height)), steps: 4), depth));

    public static Mesh Disc(float radius, float depth) =>
        Shared((nameof(Disc), radius, depth), mesh => Prism(mesh, Outline.Circle(radius, SidesFor(radius)), depth));

    /// <summary>
    /// Even points lie at the full radius and odd ones at half of it, beginning with a tip straight
    /// up.
    /// </summary>
    public static Mesh Star(float radius, float depth) => Shared((nameof(Star), radius, depth),
        mesh => Prism(mesh, [.. Enumerable.Range(0, 10).Select(i => radius / (1 + i % 2) * Outline.Heading(90 + 36 * i))], depth));

    /// <summary>
    /// A drawn path may run either way, so it is put in order before it is skinned.
    /// </summary>
    public static Mesh Extrusion(string outline, float depth) =>
        Shared((nameof(Extrusion), outline, depth), mesh => Prism(mesh, Outline.Anticlockwise(Outline.Parse(outline)), depth));

    /// <summary>Four walls around the z axis, closed at the back or not.</summary>
    public static Mesh Walls(float width, float height, float depth, float wall, bool backed) =>
        Shared((nameof(Walls), width, height, depth, wall, backed), mesh =>
        {
            Vector2[] outer = Outline.Rectangle(width, height), inner = Outline.Rectangle(width - 2 * wall, height - 2 * wall);
            float back = -depth / 2, front = depth / 2;
            Vector3[][] rim = [AtDepth(outer, back), AtDepth(outer, front), AtDepth(inner, front)];
            // With a back, the last ring is the floor inside: depth 18 and wall 1.5 put it at z =
            // -7.5. Without one, the skin returns to the first ring and needs no ends.
            return backed ? mesh.Solid([.. rim, AtDepth(inner, back + wall)]) : mesh.Loft([.. rim, AtDepth(inner, back), rim[0]]);
        });

    public static Mesh Turned(string profile, int sides) =>
        Shared((nameof(Turned), profile, sides), mesh => mesh.Solid(Revolve(Outline.Parse(profile), sides)));

    public static Mesh Cylinder(float radius, float top, float height, int sides) => Shared((nameof(Cylinder), radius, top, height, sides),
        mesh => mesh.Solid(Revolve([new(radius, -height / 2), new(top, height / 2)], sides)));

    public static Mesh Ball(float radius) => Shared((nameof(Ball), radius), mesh =>
    {
        // Rings run from pole to pole. Those at the poles shrink to a point, so Loft alone closes
        // the ball.
        int steps = SidesFor(radius) / 2;
        return mesh.Loft(Revolve([.. Enumerable.Range(0, steps + 1).Select(i => radius * Outline.Heading(180f * i / steps - 90))], 0));
    });

    public static Mesh Ring(float radius, float thickness) => Shared((nameof(Ring), radius, thickness), mesh =>
    {
        var section = Outline.Circle(thickness / 2, TubeSides).Select(p => p + new Vector2(radius, 0)).ToList();
        // Repeating the first point closes the section. The next line tips the ring from around y
        // to around z by a rotation, which leaves the faces outward.
        var lying = Revolve([.. section, section[0]], 0);
        return mesh.Loft([.. lying.Select(ring => ring.Select(p => new Vector3(p.X, -p.Z, p.Y)).ToArray())]);
    });

    /// <summary>
    /// An array would be compared by reference, so the points enter the key as text.
    /// </summary>
    public static Mesh Tube(float radius, Vector3[] through) => Shared((nameof(Tube), radius, string.Concat(through)), mesh =>
    {
        var spine = through.Length == 2 ? through : Spline(through);
        var rings = new Vector3[spine.Length][];
        var side = Vector3.Normalize(new Vector3(0.3f, 0.5f, 0.8f));
        for (int i = 0; i < spine.Length; i++)
        {
            // Each ring takes its bearing from the one before, so the tube never twists.
            var ahead = Vector3.Normalize(spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)]);
            // Removes the part along the path, leaving the ring square to it.
            side = Vector3.Normalize(side - Vector3.Dot(side, ahead) * ahead);
            var up = Vector3.Cross(ahead, side);
            rings[i] = [.. Outline.Circle(radius, TubeSides).Select(p => spine[i] + p.X * side + p.Y * up)];
        }

        return mesh.Solid(rings);
    });

    /// <summary>A rectangle facing +z that shows its picture <paramref name="across"/> by <paramref name="down"/> times.</summary>
    public static Mesh Sheet(float width, float height, float across = 1, float down = 1) =>
        Made.GetOrAdd((nameof(Sheet), width, height, across, down), _ => new Mesh(
            AtDepth(Outline.Rectangle(width, height), 0),
            [.. Enumerable.Repeat(Vector3.UnitZ, 4)],
            [new(across, 0), new(0, 0), new(0, down), new(across, down)],
            [0, 1, 2, 0, 2, 3]));

    private static Mesh Shared(object key, Func<MeshBuilder, MeshBuilder> make) => Made.GetOrAdd(key, _ => make(new MeshBuilder()).Build());

    /// <summary>
    /// Counts are even because Ball halves them.
    /// </summary>
    private static int SidesFor(float radius) => radius switch { < 2 => 14, < 8 => 20, < 16 => 32, < 40 => 48, _ => 72 };

    private static MeshBuilder Prism(MeshBuilder mesh, Vector2[] figure, float depth) =>
        mesh.Solid(AtDepth(figure, -depth / 2), AtDepth(figure, depth / 2));

    private static Vector3[] AtDepth(Vector2[] figure, float z) => [.. figure.Select(p => new Vector3(p, z))];

    /// <summary>
    /// Profiles run from bottom to top as (radius, height). The minus on z keeps rings
    /// anticlockwise seen from above, and sides of 0 takes the count from the widest radius.
    /// </summary>
    private static Vector3[][] Revolve(Vector2[] profile, int sides)
    {
        var circle = Outline.Circle(1, sides > 0 ? sides : SidesFor(profile.Max(p => p.X)));
        return [.. profile.Select(p => circle.Select(c => new Vector3(p.X * c.X, p.Y, -p.X * c.Y)).ToArray())];
    }

    /// <summary>
    /// Each span leaves out its end, which the next span begins with, so the last point is added by
    /// hand. End points stand in for their missing neighbours.
    /// </summary>
    private static Vector3[] Spline(Vector3[] through) =>
    [
        .. from i in Enumerable.Range(0, through.Length - 1)
           from step in Enumerable.Range(0, TubeStepsPerBend)
           select CatmullRom(through[Math.Max(i - 1, 0)], through[i], through[i + 1], through[Math.Min(i + 2, through.Length - 1)],
               (float)step / TubeStepsPerBend),
        through[^1],
    ];

    /// <summary>
    /// Runs from b at t = 0 to c at t = 1; a and d only bend the way between.
    /// </summary>
    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
