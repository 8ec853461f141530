namespace Brimwick.Engine;

/// <summary>A mono sound. Its length is known without its samples, which only a host with speakers asks for.</summary>
public sealed class SoundClip(string name, float duration, Func<float[]> render)
{
    public const int SampleRate = 44100;

    public string Name => name;

    public float Duration => duration;

    /// <summary>Synthesises the samples anew; safe on any thread.</summary>
    public float[] Render() => render();

    public override string ToString() => name;
}
