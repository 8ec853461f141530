namespace Brimwick.Engine;

/// <summary>An invisible box that catches the pointer from outside.</summary>
public sealed class HitBox(Vector3 size, Vector3 centre = default) : Component, IRayTarget
{
    public Bounds Bounds { get; } = new(centre - size / 2, centre + size / 2);

    public float? Intersect(Ray ray) => ray.Enter(Bounds) is > 0 and var distance ? distance : null;
}
