namespace Brimwick.Engine;

/// <summary>Looks along its object's -z at one subtree of the scene and renders it into a square texture.</summary>
public sealed class Camera : Component
{
    public const float FilmWidth = 36;

    private const float HalfFilm = FilmWidth / 2;

    /// <summary>What the camera sees; the whole scene unless set.</summary>
    public SceneObject Stage { get => field ?? Owner.Root; set; }

    /// <summary>In millimetres, on 36 mm film.</summary>
    public float FocalLength { get; set => Change(ref field, value); } = 35;

    /// <summary>Without one the camera only marks a pose.</summary>
    public RenderTexture? Target
    {
        get;
        set
        {
            value?.Camera = this;
            Change(ref field, value);
        }
    }

    /// <summary>Lights the stage in place of the scene's settings, so that a close-up stays bright in a dark room.</summary>
    public RenderSettings? OwnLight { get; init; }

    public Rgba Background { get; set => Change(ref field, value); } = Rgba.Clear;

    /// <summary>In radians, the same across and down.</summary>
    public float FieldOfView => 2 * MathF.Atan(HalfFilm / FocalLength);

    /// <summary>World to camera space. The object's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation));

    /// <summary>The ray through a point of the picture, which spans -1 to 1 with y up.</summary>
    public Ray RayThrough(Vector2 viewport) =>
        new(Owner.Position, Vector3.Transform(new Vector3(viewport * HalfFilm / FocalLength, -1), Owner.Rotation));

    /// <summary>Where a world point appears in the picture; none when it lies behind the camera.</summary>
    public Vector2? ToViewport(Vector3 world) =>
        Vector3.Transform(world, View) is { Z: < 0 } seen ? seen.AsVector2() / -seen.Z * FocalLength / HalfFilm : null;
}
