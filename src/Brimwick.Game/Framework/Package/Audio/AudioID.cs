namespace MY;

/// <summary>A sound as a component holds it: a clip and the ID it plays under. Without a clip it is silent.</summary>
public sealed class AudioID
{
    public SoundClip? clip;
    public string ID = "";

    private BaseAudio? audio;

    public static implicit operator AudioID(SoundClip? clip) => new() { clip = clip };

    public void SetAudio(BaseAudio? player) => audio = player;

    /// <summary>The player it was given, or else the loaded scene's.</summary>
    public BaseAudio? GetAudio() => audio is { IsAlive: true } ? audio : ComponentEx.GetOnlyOneComponent<BaseAudio>();

    public SoundClip? GetClip() => clip;

    public void Play() => Play(ID);

    public void Play(string controlID)
    {
        if (clip is not null)
        {
            GetAudio()?.Play(clip, controlID);
        }
    }

    public void PlayAlone() => GetAudio()?.PlayAlone(clip, ID);

    public void PlayLoop() => PlayLoop(ID);

    public void PlayLoop(string controlID) => GetAudio()?.PlayLoop(clip, controlID);

    public void Stop() => Stop(ID);

    public void Stop(string controlID) => GetAudio()?.Stop(controlID);

    public void SetVolume(float volume) => GetAudio()?.SetVolume(volume, ID);
}
