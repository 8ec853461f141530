namespace Brimwick.Desktop.Rendering3D;

/// <summary>The light that one picture is drawn in.</summary>
internal readonly record struct Lighting(Rgba Ambient, float Reflections)
{
    public static Lighting For(Camera camera)
    {
        var settings = camera.OwnLight ?? Run.Current.RenderSettings;
        return new Lighting(settings.AmbientColor, settings.ReflectionIntensity);
    }
}
