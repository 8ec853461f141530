namespace Brimwick.Desktop.Sound;

/// <summary>Mirrors a run's sound sources as voices, on the game's thread, and mixes those for the sound device on its own.</summary>
public sealed class Mixer
{
    /// <summary>Gain changes by at most this much per sample, so that stopping, pausing and muting do not click.</summary>
    private const float GainStep = 1 / (0.008f * SoundClip.SampleRate);

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Dictionary<SoundClip, Task<float[]>> _samples = [];

    /// <param name="deltaTime">The game time since the last call, by which playing on is told from a seek.</param>
    public void Follow(SoundListener listener, float deltaTime)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.Follow(listener, deltaTime);
            }

            _voices.RemoveAll(static voice => voice.IsOver);
            for (int i = 0; i < listener.Sources.Count; i++)
            {
                if (listener.Sources[i] is { IsPlaying: true, Clip: { } clip } source && !HasVoice(source))
                {
                    _voices.Add(new Voice(source, clip, SamplesOf(clip), listener));
                }
            }
        }
    }

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(buffer);
            }
        }

        foreach (ref float sample in buffer)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    /// <summary>Forgets the synthesised clips; those still sounding live on in their voices.</summary>
    public void ReleaseUnused() => _samples.Clear();

    private bool HasVoice(SoundSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source)
            {
                return true;
            }
        }

        return false;
    }

    private Task<float[]> SamplesOf(SoundClip clip) => _samples.GetValueOrDefault(clip) ?? (_samples[clip] = Task.Run(clip.Render));

    private sealed class Voice
    {
        private readonly SoundClip _clip;
        private readonly Task<float[]> _samples;
        private int _position;
        private float _sourceTime;
        private float _gain;
        private float _targetGain;
        private bool _loops;
        private bool _held;

        public Voice(SoundSource source, SoundClip clip, Task<float[]> samples, SoundListener listener)
        {
            (Source, _clip, _samples) = (source, clip, samples);
            _position = (int)(source.Time * SoundClip.SampleRate);
            Mirror(source, listener);
            _gain = _targetGain;
        }

        /// <summary>None once the source has stopped or moved on; the voice then only finishes.</summary>
        public SoundSource? Source { get; private set; }

        public bool IsOver => Source is null && (_gain == 0 || (_samples.IsCompleted && _position >= Samples.Length));

        private float[] Samples => _samples.IsCompletedSuccessfully ? _samples.Result : [];

        public void Follow(SoundListener listener, float deltaTime)
        {
            if (Source is not { } source)
            {
                return;
            }

            float advance = source.Time - _sourceTime + (_loops && source.Time < _sourceTime ? _clip.Duration : 0);
            if ((source.IsPlaying || source.IsPaused) && source.Clip == _clip && advance >= 0 && advance <= deltaTime + 0.001f)
            {
                Mirror(source, listener);
                return;
            }

            // The device runs a little behind the game clock: a clip that came to its end there still has its tail to play.
            if (_loops || _sourceTime + deltaTime < _clip.Duration)
            {
                (_held, _targetGain) = (true, 0);
            }

            Source = null;
            if (_samples.Exception is { } failure)
            {
                Log.Error($"Could not synthesise {_clip}: {failure}");
            }
        }

        public void AddTo(Span<float> buffer)
        {
            float[] samples = Samples;
            for (int i = 0; i < buffer.Length && samples.Length > 0 && !(_held && _gain == 0); i++)
            {
                _position = _loops ? _position % samples.Length : _position;
                _gain += Math.Clamp(_targetGain - _gain, -GainStep, GainStep);
                buffer[i] += _position < samples.Length ? samples[_position++] * _gain : 0;
            }
        }

        private void Mirror(SoundSource source, SoundListener listener)
        {
            (_sourceTime, _loops, _held) = (source.Time, source.Loop, source.IsPaused || listener.Paused);
            _targetGain = _held ? 0 : source.Volume * listener.Volume;
        }
    }
}
