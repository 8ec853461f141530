namespace MY;

/// <summary>A scene's sound player. Sounds are addressed by a text ID, which several of them may share.</summary>
public abstract class BaseAudio : Component
{
    /// <summary>Plays a one-shot that no ID reaches.</summary>
    public abstract void Play(SoundClip? clip);

    public abstract void Play(SoundClip? clip, string ID);

    public abstract void PlayLoop(SoundClip? clip, string ID);

    /// <summary>Plays a one-shot unless a sound with this ID exists.</summary>
    public abstract void PlayAlone(SoundClip? clip, string ID);

    /// <summary>Whether a sound with this ID exists; a paused one counts.</summary>
    public abstract bool IsPlaying(string ID);

    public abstract void Stop(string ID);

    public abstract void Pause(string ID);

    public abstract void UnPause(string ID);

    /// <summary>Sets the volume of the sounds with this ID, or of every sound for "".</summary>
    public abstract void SetVolume(float volume, string ID = "");

    /// <summary>The master volume, muted or not.</summary>
    public abstract float GetVolume();

    /// <summary>Sets the master volume; while muted it takes effect at <see cref="UnMute"/>.</summary>
    public abstract void SetGlobalVolume(float volume);

    public abstract void Mute();

    public abstract void UnMute();

    public abstract bool IsMute();
}
