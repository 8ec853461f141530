namespace Brimwick.Engine;

/// <summary>
/// The box around all that can stop a ray at and below an object, kept until something there changes.
/// It lets a ray pass a whole piece of furniture with one test.
/// </summary>
internal sealed class Hull(SceneObject node)
{
    // Keeps rounding from shaving off a ray that grazes a flat face.
    private static readonly Vector3 Margin = new(1e-3f);

    private long _revision = -1;
    private Bounds? _inParent;
    private Matrix4x4 _toLocal;

    private Bounds? InParent
    {
        get
        {
            if (_revision != node.Revision)
            {
                (_revision, _inParent) = (node.Revision, Measure());
            }

            return _inParent;
        }
    }

    /// <summary>A ray of the parent's space in the object's own, unless it misses everything there.</summary>
    public Ray? Enter(Ray outer) => InParent is { } box && outer.Enter(box) is not null ? outer.Transformed(_toLocal) : null;

    private Bounds? Measure()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int i = 0; i < node.Components.Count; i++)
        {
            Include((node.Components[i] as IRayTarget)?.Bounds);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Include(node.Children[i].Active ? node.Children[i].Hull.InParent : null);
        }

        var m = node.LocalMatrix;
        if (min.X > max.X || !Matrix4x4.Invert(m, out _toLocal))
        {
            return null;
        }

        var (centre, half) = (Vector3.Transform((min + max) / 2, m), (max - min) / 2);
        var reach = Vector3.Abs(m.X.AsVector3()) * half.X + Vector3.Abs(m.Y.AsVector3()) * half.Y
            + Vector3.Abs(m.Z.AsVector3()) * half.Z + Margin;
        return new Bounds(centre - reach, centre + reach);

        void Include(Bounds? part)
        {
            if (part is { } box)
            {
                (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
            }
        }
    }
}
