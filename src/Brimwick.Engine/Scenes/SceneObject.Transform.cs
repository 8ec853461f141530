namespace Brimwick.Engine;

// One transform serves the flat canvas and the 3D room: right-handed, y up, angles in degrees.
public sealed partial class SceneObject
{
    private Vector2 _size;

    /// <summary>The offset from the parent's origin or, with an <see cref="Anchor"/>, from that point of its rectangle.</summary>
    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    /// <summary>Applied about z, then x, then y. Never wrapped, so a value may count whole turns.</summary>
    public Vector3 LocalEulerAngles { get; set => Change(ref field, value); }

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>The point of the parent's rectangle that the position counts from: (0, 0) its middle, (0, 0.5) its top.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); }

    /// <summary>Whether the rectangle follows the parent's size.</summary>
    public bool FillsParent { get; set => Change(ref field, value); }

    /// <summary>The object's rectangle, centred on its origin.</summary>
    public Vector2 Size
    {
        get => FillsParent && Parent is not null ? Parent.Size : _size;
        set => Change(ref _size, value);
    }

    public Quaternion LocalRotation
    {
        get => Euler.ToRotation(LocalEulerAngles);
        set => LocalEulerAngles = Euler.FromRotation(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - AnchorOffset;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => ParentIsTurned ? Euler.FromRotation(Rotation) : LocalEulerAngles;
        set => LocalEulerAngles = ParentIsTurned
            ? Euler.FromRotation(Quaternion.Inverse(Parent!.Rotation) * Euler.ToRotation(value))
            : value;
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale);
            if (LocalEulerAngles != Vector3.Zero)
            {
                matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            }

            matrix.Translation = LocalPosition + AnchorOffset;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private Vector3 AnchorOffset => Parent is null || Anchor == Vector2.Zero ? default : new(Anchor * Parent.Size, 0);

    private bool ParentIsTurned => Parent is { Rotation.IsIdentity: false };

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this object's space; the origin when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    private void Change<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (!slot.Equals(value))
        {
            slot = value;
            Invalidate();
        }
    }
}
