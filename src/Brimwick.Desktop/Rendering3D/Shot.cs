namespace Brimwick.Desktop.Rendering3D;

/// <summary>Everything a camera's picture depends on. While it stays equal, the picture does.</summary>
internal readonly record struct Shot(long StageRevision, Matrix4x4 View, float FieldOfView, Rgba Background, Lighting Lighting)
{
    /// <summary>The blur takes everything to be this many centimetres away, which spares it the depth buffer.</summary>
    private const float SubjectDistance = 80;

    /// <summary>A point that moves farther than this in one frame, in half pictures, was cut to and not swept past.</summary>
    private const float LongestSweep = 0.5f;

    public static Shot By(Camera camera) =>
        new(camera.Stage.Revision, camera.View, camera.FieldOfView, camera.Background, Lighting.For(camera));

    /// <summary>Maps this picture onto an earlier one; none when the camera stood still or cut.</summary>
    public Matrix4x4? SweepFrom(in Shot earlier)
    {
        if ((View == earlier.View && FieldOfView == earlier.FieldOfView) || !Matrix4x4.Invert(View, out var toWorld))
        {
            return null;
        }

        var sweep = Matrix4x4.CreateScale(SubjectDistance * MathF.Tan(FieldOfView / 2))
            * Matrix4x4.CreateTranslation(0, 0, -SubjectDistance)
            * toWorld * earlier.View * Matrix4x4.CreatePerspectiveFieldOfView(earlier.FieldOfView, 1, 1, 2);
        var corner = Vector4.Transform(Vector2.One, sweep);
        return corner.W > 0 && Vector2.Distance(corner.AsVector2() / corner.W, Vector2.One) < LongestSweep ? sweep : null;
    }
}
