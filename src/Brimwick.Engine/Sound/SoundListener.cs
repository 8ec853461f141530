namespace Brimwick.Engine;

/// <summary>The run's ear: master volume, master pause, and the sources that a host should be sounding.</summary>
public sealed class SoundListener
{
    private readonly List<SoundSource> _sources = [];

    public event Action<SoundClip>? Started;

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Paused { get; set; }

    /// <summary>The sources that are playing or paused; one that ended leaves with the next frame.</summary>
    public IReadOnlyList<SoundSource> Sources => _sources;

    internal void Start(SoundSource source, SoundClip clip)
    {
        if (!_sources.Contains(source))
        {
            _sources.Add(source);
        }

        Started?.Invoke(clip);
    }

    internal void Step(float deltaTime)
    {
        foreach (var source in _sources)
        {
            source.Advance(Paused ? 0 : deltaTime);
        }

        _sources.RemoveAll(static source => !source.IsPlaying && !source.IsPaused);
    }
}
