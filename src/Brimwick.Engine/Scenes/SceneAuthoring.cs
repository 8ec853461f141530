/*
 * Sets one property of a scene object per call and returns that same object, not a copy, so calls
 * chain inside a nested scene expression. Shorter overloads fill in the missing axes and pass on
 * to the one that assigns. Each call replaces the whole value, so the last one wins.
 */
namespace Brimwick.Engine;

/// <summary>Chainable setters, so that a scene reads as one nested expression.</summary>
public static class SceneAuthoring
{
    /// <summary>Names a part of the tree in passing, for whatever is wired to it further on.</summary>
    public static T As<T>(this T node, out T named) where T : ISceneNode => named = node;

    public static SceneObject At(this SceneObject target, float x, float y, float z = 0) => target.At(new Vector3(x, y, z));

    /// <summary>
    /// Puts z back to 0, even after an earlier call set a depth.
    /// </summary>
    public static SceneObject At(this SceneObject target, Vector2 position) => target.At(new Vector3(position, 0));

    public static SceneObject At(this SceneObject target, Vector3 position)
    {
        target.LocalPosition = position;
        return target;
    }

    public static SceneObject Sized(this SceneObject target, float width, float height) => target.Sized(new Vector2(width, height));

    public static SceneObject Sized(this SceneObject target, Vector2 size)
    {
        target.Size = size;
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float scale) => target.Scaled(scale, scale, scale);

    /// <summary>
    /// Depth stays at 1 unless given: Scaled(2, 2) yields (2, 2, 1), while Scaled(2) yields (2, 2,
    /// 2).
    /// </summary>
    public static SceneObject Scaled(this SceneObject target, float x, float y, float z = 1)
    {
        target.LocalScale = new Vector3(x, y, z);
        return target;
    }

    /// <summary>Turns a flat object anticlockwise.</summary>
    public static SceneObject Turned(this SceneObject target, float degrees) => target.Turned(0, 0, degrees);

    public static SceneObject Turned(this SceneObject target, float x, float y, float z)
    {
        target.LocalEulerAngles = new Vector3(x, y, z);
        return target;
    }

    public static SceneObject Anchored(this SceneObject target, float x, float y)
    {
        target.Anchor = new Vector2(x, y);
        return target;
    }

    public static SceneObject Filling(this SceneObject target)
    {
        target.FillsParent = true;
        return target;
    }

    /// <summary>
    /// Components on an inactive object are neither enabled nor stepped until it is switched on.
    /// </summary>
    public static SceneObject Hidden(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }
}
