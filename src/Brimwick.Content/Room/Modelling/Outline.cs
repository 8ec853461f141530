/*
 * Supplies point lists for Meshes, either parsed from path text or computed as circles and
 * rectangles. Parse flattens curves into short straight steps through Curve and Bezier, and
 * Anticlockwise then gives the result the direction that skinning needs. Figures are closed by
 * implication: the last point joins the first without repeating it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brimwick.Content.Room;

/// <summary>The flat figures that solids are made from.</summary>
internal static partial class Outline
{
    private const int CurveSteps = 6;

    /// <summary>Reads path data as a drawing has it (absolute M, L, H, V, Q, C and Z), but with y up.</summary>
    public static Vector2[] Parse(string path)
    {
        var tokens = new Queue<string>(Token().Matches(path).Select(match => match.Value));
        var points = new List<Vector2>();
        // A command stays in force until the next letter, so "M0 0 10 0" gives two points. Z takes
        // no numbers and adds nothing.
        char command = 'L';
        while (tokens.TryPeek(out string? token))
        {
            if (char.IsLetter(token[0]))
            {
                command = tokens.Dequeue()[0];
                continue;
            }

            // Arguments are evaluated left to right, which takes numbers off the queue in written
            // order. H, V, Q and C build on the last point, so a path must begin with M or L.
            points.AddRange(command switch
            {
                'M' or 'L' => [Point()],
                'H' => [points[^1] with { X = Number() }],
                'V' => [points[^1] with { Y = Number() }],
                'Q' => Curve(points[^1], Point(), Point()),
                'C' => Curve(points[^1], Point(), Point(), Point()),
                _ => throw new FormatException($"The outline \"{path}\" uses the unknown command {command}."),
            });
        }

        return [.. points];

        float Number() => float.Parse(tokens.Dequeue(), CultureInfo.InvariantCulture);
        Vector2 Point() => new(Number(), Number());
    }

    /// <summary>The same closed figure, anticlockwise and without a repeated point.</summary>
    public static Vector2[] Anticlockwise(Vector2[] figure)
    {
        // Twice the signed area, negative when clockwise: (0,0), (0,1), (1,1), (1,0) gives -2 and
        // is reversed.
        float area = figure.Select((p, i) => Vector2.Cross(p, figure[(i + 1) % figure.Length])).Sum();
        return [.. (area < 0 ? Enumerable.Reverse(figure) : figure).Distinct()];
    }

    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => radius * Heading(360f * i / sides))];

    /// <summary>A centred rectangle with round corners, or with sharp ones when <paramref name="steps"/> is 0.</summary>
    public static Vector2[] Rectangle(float width, float height, float corner = 0, int steps = 0) =>
    [
        .. from quarter in Enumerable.Range(0, 4)
           let sign = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1)
           from step in Enumerable.Range(0, steps + 1)
           select sign * new Vector2(width / 2 - corner, height / 2 - corner)
               + corner * Heading(90f * quarter + 90f * step / Math.Max(steps, 1)),
    ];

    /// <summary>
    /// Measured anticlockwise from +x. CosPi and SinPi are exact at right angles, so 90 gives (0,
    /// 1) and a ball's poles really close.
    /// </summary>
    public static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>
    /// Starts at step 1 because the curve's first point is already in the list.
    /// </summary>
    private static Vector2[] Curve(params Vector2[] controls) =>
        [.. Enumerable.Range(1, CurveSteps).Select(step => Bezier(controls, (float)step / CurveSteps))];

    /// <summary>
    /// Blends the curves through all but the last and all but the first control: (0,0), (2,4),
    /// (4,0) at 0.5 gives (1,2) and (3,2), then (2,2).
    /// </summary>
    private static Vector2 Bezier(Vector2[] controls, float t) =>
        controls.Length == 1 ? controls[0] : Vector2.Lerp(Bezier(controls[..^1], t), Bezier(controls[1..], t), t);

    /// <summary>
    /// A minus sign or a second decimal point starts a new number, so "1.5.5-2" reads as 1.5, 0.5
    /// and -2.
    /// </summary>
    [GeneratedRegex(@"[A-Za-z]|-?\d*\.?\d+")]
    private static partial Regex Token();
}
