namespace Brimwick.Content;

/// <summary>The synthesiser's raw material: each voice is one short burst of samples that starts and ends in silence.</summary>
internal static class Voices
{
    private const float Rate = SoundClip.SampleRate;

    /// <summary>Loudness over a voice's life, from 0 (its start) to 1 (its end).</summary>
    public delegate float Envelope(float life);

    public static float Struck(float life) => MathF.Exp(-5 * life) * (1 - life);

    public static float Swell(float life) => MathF.Sin(MathF.PI * life);

    public static float Held(float life) => Math.Min(1, 10 * Math.Min(life, 1 - life));

    /// <summary>A struck body: partials at multiples of the pitch, the higher ones dying sooner.</summary>
    public static float[] Ring(float hz, float seconds, params ReadOnlySpan<(float Ratio, float Gain)> partials)
    {
        var samples = Silence(seconds);
        foreach (var (ratio, gain) in partials)
        {
            // Multiplying by this turns and shrinks the phasor: a dying sine without a sine call per sample.
            var step = Complex.FromPolarCoordinates(Math.Exp(-5 * Math.Sqrt(ratio) / samples.Length), Math.Tau * hz * ratio / Rate);
            Complex phasor = gain;
            for (var i = 0; i < samples.Length; i++, phasor *= step)
            {
                samples[i] += (float)phasor.Imaginary;
            }
        }

        return Shape(samples, life => 1 - life * life);
    }

    public static float[] Wood(float hz, float seconds = 0.12f) =>
        Ring(hz, seconds, (1, 1), (1.58f, 0.6f), (2.7f, 0.45f), (4.3f, 0.3f));

    public static float[] Metal(float hz, float seconds = 0.3f) =>
        Ring(hz, seconds, (1, 1), (1.47f, 0.7f), (2.76f, 0.5f), (3.9f, 0.25f));

    public static float[] Plastic(float hz, float seconds = 0.04f) => Ring(hz, seconds, (1, 1), (2.2f, 0.6f), (3.4f, 0.3f));

    public static float[] Chime(float hz, float seconds) => Ring(hz, seconds + 0.9f, (1, 1), (2, 0.22f), (4.02f, 0.1f));

    public static float[] Marimba(float hz, float seconds) => Ring(hz, seconds + 0.25f, (1, 1), (3.93f, 0.2f));

    public static float[] Pluck(float hz, float seconds) => Ring(hz, seconds + 0.5f, (1, 1), (2, 0.45f), (3, 0.2f), (4, 0.08f));

    public static float[] Flute(float hz, float seconds) => Tone(hz, hz, seconds + 0.05f, Held, edge: 0.12f, wobble: 0.004f);

    public static float[] Horn(float hz, float seconds) =>
        Tone(hz, hz, seconds, life => Held(life) * (1 - 0.5f * life), edge: 0.55f, wobble: 0.003f);

    public static float[] Pad(float hz, float seconds) => Tone(hz, hz, seconds * 1.3f, Swell, edge: 0.15f);

    public static float[] Thud(float hz, float seconds = 0.18f) => Tone(hz * 1.8f, hz * 0.7f, seconds, Struck, edge: 0.25f);

    /// <summary>A gliding pitch. <paramref name="edge"/> adds overtones: 0 is a sine, 0.8 a buzzer.</summary>
    public static float[] Tone(
        float fromHz, float toHz, float seconds, Envelope envelope, float edge = 0, float wobble = 0, float wobbleHz = 5.5f)
    {
        var samples = Silence(seconds);
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var hz = float.Lerp(fromHz, toHz, (float)i / samples.Length) * (1 + wobble * MathF.Sin(MathF.Tau * wobbleHz * i / Rate));
            phase = (phase + MathF.Tau * hz / Rate) % MathF.Tau;

            // The closed form of sin x + edge·sin 2x + edge²·sin 3x + …, scaled to a peak of 1.
            var (sin, cos) = MathF.SinCos(phase);
            samples[i] = (1 - edge * edge) * sin / (1 + edge * edge - 2 * edge * cos);
        }

        return Shape(samples, envelope);
    }

    /// <summary>Noise around a gliding pitch. A <paramref name="grain"/> above 0 breaks it into that many crackles a second.</summary>
    public static float[] Noise(float fromHz, float toHz, float seconds, Envelope envelope, float grain = 0)
    {
        var samples = Silence(seconds);
        var random = new Random((int)(fromHz * 31 + toHz));
        float low = 0, band = 0, crackle = 1, soft = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (grain > 0)
            {
                crackle = random.NextSingle() < grain / Rate ? 0.6f + random.NextSingle() : crackle * 0.996f;
            }

            // A state-variable band-pass, with the hiss above it rolled off once more.
            var tuning = 2 * MathF.Sin(MathF.PI * float.Lerp(fromHz, toHz, (float)i / samples.Length) / Rate);
            low += tuning * band;
            band += tuning * ((random.NextSingle() * 2 - 1) * crackle - low - 0.7f * band);
            soft += tuning * (band - soft);
            samples[i] = soft / MathF.Sqrt(tuning);
        }

        return Shape(samples, envelope);
    }

    private static float[] Silence(float seconds) => new float[(int)(seconds * Rate)];

    private static float[] Shape(float[] samples, Envelope envelope)
    {
        // Even a strike takes a millisecond to rise; an instant one would click.
        const float Attack = Rate / 1000;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= envelope((float)i / samples.Length) * Math.Min(1, i / Attack);
        }

        return samples;
    }
}
