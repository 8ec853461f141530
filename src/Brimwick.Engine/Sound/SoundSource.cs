namespace Brimwick.Engine;

/// <summary>Plays one clip. Its state follows the game clock, so it is the same with or without speakers.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>The playback position in seconds.</summary>
    public float Time { get; set; }

    /// <summary>False before the start, after the end, and while this source (not the listener) is paused.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Starts from <see cref="Time"/>. Without a clip nothing plays.</summary>
    public void Play()
    {
        if (Clip is not null)
        {
            (IsPlaying, IsPaused) = (true, false);
            Run.Current.Listener.Start(this, Clip);
        }
    }

    public void Stop() => (IsPlaying, IsPaused, Time) = (false, false, 0);

    public void Pause() => (IsPlaying, IsPaused) = (false, IsPlaying || IsPaused);

    public void Resume() => (IsPlaying, IsPaused) = (IsPlaying || IsPaused, false);

    internal void Advance(float deltaTime)
    {
        if (!IsPlaying || Clip is null)
        {
            return;
        }

        Time += deltaTime;
        if (Loop)
        {
            Time %= Clip.Duration;
        }
        else if (Time >= Clip.Duration)
        {
            Stop();
        }
    }

    protected override void OnDestroy() => Stop();
}
