namespace Brimwick.Content;

/// <summary>
/// Slides a scroll area by clicks, and shows its button only while there is more to see that way. A hidden button waits for
/// the content to come to rest, so that none appears over items sliding under it; a shown one stays while the arrows slide
/// the content, so that clicks can follow each other, and goes while anything else moves it.
/// </summary>
public sealed class ScrollArrow : Component, IStepped
{
    public required ScrollArea area;

    /// <summary>A child, since a hidden object is not stepped.</summary>
    public required SceneObject button;

    /// <summary>How far one click slides the content along the area's axis.</summary>
    public float distance;

    public void Slide() => area.Slide(distance, 0.25f).Play(this);

    public void Step(float deltaTime) => button.SetActive(
        area.CanSlide(MathF.Sign(distance)) && (area.IsOnStop || (button.Active && area.IsSliding)));
}
