namespace Brimwick.Content;

/// <summary>The tape that voices are laid on. On a loop, what runs past the end comes round to the start, so it has no seam.</summary>
internal sealed class Track(float seconds, bool loops)
{
    private readonly float[] samples = new float[ToSamples(seconds)];

    /// <summary>Makes one note of the given pitch and written length.</summary>
    public delegate float[] Instrument(float hz, float seconds);

    public Track Add(float at, float[] voice, float gain = 1)
    {
        var start = ToSamples(at);
        var count = loops ? voice.Length : Math.Min(voice.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            samples[(start + i) % samples.Length] += voice[i] * gain;
        }

        return this;
    }

    public Track Repeat(float at, int times, float gap, Func<int, float[]> voice, float gain = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Add(at + i * gap, voice(i), gain);
        }

        return this;
    }

    /// <summary>
    /// Plays a score with one word per <paramref name="step"/>: a note ("F#4"), a chord ("C4+E4"), "-" to hold or "." to rest.
    /// Bar lines ("|") are only there for the reader.
    /// </summary>
    public Track Play(Instrument instrument, float step, string score, float gain = 1, float at = 0)
    {
        var words = score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var notes = new Dictionary<(string Name, int Steps), float[]>();
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
            {
                continue;
            }

            var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (var name in words[i].Split('+'))
            {
                if (!notes.TryGetValue((name, steps), out var note))
                {
                    notes[(name, steps)] = note = instrument(Pitch(name), steps * step);
                }

                Add(at + i * step, note, gain);
            }
        }

        return this;
    }

    /// <summary>Adds two fading repeats of everything laid so far, which puts it in a room.</summary>
    public Track Echo(float delay, float gain)
    {
        float[] dry = [.. samples];
        return Add(delay, dry, gain).Add(2 * delay, dry, gain * gain);
    }

    /// <summary>The finished samples, the loudest of them exactly at <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        var fade = loops ? 0 : samples.Length / 12;
        for (var i = 0; i < fade; i++)
        {
            samples[^(i + 1)] *= (float)i / fade;
        }

        var gain = peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private static int ToSamples(float seconds) => (int)Math.Round((double)seconds * SoundClip.SampleRate);

    private static float Pitch(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]) + accidental + 12 * (note[^1] - '0');
        const int ConcertA = 9 + 12 * 4;
        return 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);
    }
}
