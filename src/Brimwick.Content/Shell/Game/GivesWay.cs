namespace Brimwick.Content.Shell;

/// <summary>Fades its group out as soon as <see cref="cover"/> starts to grow over the same place, and back once it is gone.</summary>
internal sealed class GivesWay : Component, IStepped
{
    /// <summary>How far the cover grows while the group fades.</summary>
    private const float FadeDistance = 240;

    public required SceneObject cover;

    public required CanvasGroup group;

    public void Step(float deltaTime) =>
        group.Alpha = cover.ActiveInHierarchy ? 1 - MathF.Max(cover.Size.X, cover.Size.Y) / FadeDistance : 1;
}
