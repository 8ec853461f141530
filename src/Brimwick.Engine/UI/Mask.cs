namespace Brimwick.Engine;

/// <summary>Cuts its object and everything below it to a shape, for the eye and the pointer alike.</summary>
public sealed class Mask : Component
{
    /// <summary>A convex outline in the object's own space; empty means its rectangle.</summary>
    public Vector2[] Outline { get; init; } = [];

    /// <summary>When not empty, the shape is instead the rectangles of these objects, which may move but must not overlap.</summary>
    public SceneObject[] Windows { get; init; } = [];

    /// <summary>Whether a canvas point lies inside the shape.</summary>
    public bool Contains(Vector2 point)
    {
        foreach (var window in Windows)
        {
            if (Flat.RectangleContains(window.WorldMatrix, window.Size, point))
            {
                return true;
            }
        }

        return Windows.Length == 0 && (Outline.Length == 0
            ? Flat.RectangleContains(Owner.WorldMatrix, Owner.Size, point)
            : Flat.TryToLocal(Owner.WorldMatrix, point, out var local) && Flat.ConvexContains(Outline, local));
    }
}
