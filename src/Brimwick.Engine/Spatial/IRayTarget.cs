namespace Brimwick.Engine;

/// <summary>A 3D component that stops the pointer's ray. The nearest handler at or above its object gets the event.</summary>
public interface IRayTarget
{
    /// <summary>The extent in the object's own space.</summary>
    Bounds Bounds { get; }

    /// <summary>The distance at which a ray in the object's own space is stopped.</summary>
    float? Intersect(Ray ray);
}
