namespace Brimwick.Engine;

/// <summary>Effects applied to the picture of the camera beside it.</summary>
public sealed class PostVolume : Component
{
    public MotionBlur MotionBlur { get; init; } = new();
}
