namespace MY;

/// <summary>An object that stands at a share of a dragged element's position.</summary>
public sealed class ETDragLinkObjects
{
    public required SceneObject linkObject;
    public float ratio;

    public SceneObject GetLinkObject() => linkObject;

    public float GetRatio() => ratio;
}
