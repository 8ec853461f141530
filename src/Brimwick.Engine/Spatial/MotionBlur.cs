namespace Brimwick.Engine;

/// <summary>Smears the picture along the camera's movement since the last frame.</summary>
public sealed class MotionBlur
{
    /// <summary>The share of that movement that is smeared, from 0 to 1.</summary>
    public float Intensity { get; set; }

    /// <summary>The longest smear, as a share of the picture's side.</summary>
    public float Clamp { get; set; } = 0.05f;
}
