/*
 * Connects two scroll bars to the motion blur's intensity and clamp, so that moving a bar changes
 * the effect at once.
 */
namespace Brimwick;

/// <summary>A developer's panel for trying out the motion blur. Nothing is stored.</summary>
public sealed class VolumeTester : Component
{
    public required PostVolume volume;
    public required ScrollBar blurIntensityBar;
    public required ScrollBar blurClampBar;

    public void UpdateBlurIntensity(float value) => volume.MotionBlur.Intensity = value;

    public void UpdateBlurClamp(float value) => volume.MotionBlur.Clamp = value;

    protected override void OnCreate()
    {
        // The bars take the current settings before the listeners are attached, so this setup
        // cannot write back to the volume.
        blurIntensityBar.Value = volume.MotionBlur.Intensity;
        blurClampBar.Value = volume.MotionBlur.Clamp;
        blurIntensityBar.ValueChanged.Add(UpdateBlurIntensity);
        blurClampBar.ValueChanged.Add(UpdateBlurClamp);
    }
}
