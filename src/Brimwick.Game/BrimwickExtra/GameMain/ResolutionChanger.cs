using EG;

namespace Brimwick.Extra;

/// <summary>Remakes the cameras' textures at the quality chosen in the settings.</summary>
public sealed class ResolutionChanger : Component, IAuthoringCheck
{
    public Camera[] cameras = [];

    /// <summary>Each shows the camera of the same index.</summary>
    public RawImage[] images = [];

    public void UpdateResolution()
    {
        int side = Run.Current.Preferences.GetFloat(StaticValue.RESOLUTION) switch
        {
            0 => 768,
            1 => 2048,
            _ => 1024,
        };
        foreach (var (camera, image) in cameras.Zip(images))
        {
            camera.Target?.Release();
            image.Texture = camera.Target = new RenderTexture(side, depthBits: 24, samples: 2);
        }
    }

    public IEnumerable<string> Problems() => Authoring.Unless(cameras.Length == images.Length, "needs one image for each camera");
}
