/*
 * Holds two light values and invalidates the current run whenever either is set.
 */
namespace Brimwick.Engine;

/// <summary>The light of the loaded scene.</summary>
public sealed class RenderSettings
{
    public float ReflectionIntensity { get; set => Change(ref field, value); } = 1;

    public Rgba AmbientColor { get; set => Change(ref field, value); } = new(0.6f, 0.6f, 0.6f);

    /// <summary>
    /// Runs even for an equal value, but not for the initial values, which go straight to the
    /// backing fields.
    /// </summary>
    private static void Change<T>(ref T slot, T value)
    {
        slot = value;
        Run.Current.Invalidate();
    }
}
