/*
 * Starts a sound as a new child object holding its source, and finds sounds again by searching for
 * objects with that name, so no table of IDs is kept. A one-shot also gets a frame-by-frame watch
 * that destroys its object once it ends; a loop stays until Stop destroys it. The watch, Pause,
 * UnPause and Stop share the list of paused sounds, which tells a paused one-shot from a finished
 * one.
 */
namespace MY;

/// <summary>The sound player. Each sound is a child object named by its ID.</summary>
public sealed class Audio : BaseAudio
{
    private const string EmptyIdName = "_audioObj";
    private const string NoIdName = "(sound)";

    public bool mute;
    public float globalVolume = 1;

    /// <summary>
    /// A sound paused twice is listed twice, so entries are taken off with RemoveAll.
    /// </summary>
    private readonly List<SceneObject> pauseList = [];

    public override void Play(SoundClip? clip) => Play(clip, NoIdName);

    public override void Play(SoundClip? clip, string ID) => Play(clip, ID, 1);

    public void Play(SoundClip? clip, string ID, float volume, float startTime = 0)
    {
        var source = StartSound(ID, new SoundSource { Clip = clip, Volume = volume, Time = startTime });
        if (ID != "")
        {
            source.Owner.Add(new AudioRoutineRunner());
        }

        StartRoutine(RemoveWhenEnded(source));
    }

    public override void PlayLoop(SoundClip? clip, string ID) => PlayLoop(clip, ID, 1);

    public void PlayLoop(SoundClip? clip, string ID, float volume, float startTime = 0) =>
        StartSound(ID, new SoundSource { Clip = clip, Volume = volume, Time = startTime, Loop = true });

    public override void PlayAlone(SoundClip? clip, string ID)
    {
        if (!IsPlaying(ID))
        {
            Play(clip, ID);
        }
    }

    public override bool IsPlaying(string ID) => Owner.Child(ID) is not null;

    public override void Stop(string ID)
    {
        // Has to come off the list first: the watch of a paused one-shot would otherwise go on
        // waiting and its object would stay.
        pauseList.RemoveAll(sound => sound.Name == ID);
        foreach (var source in Sources(ID))
        {
            if (source.Owner.Get<AudioRoutineRunner>() is null)
            {
                source.Owner.Destroy();
            }
            else
            {
                source.Stop();
            }
        }
    }

    public override void Pause(string ID)
    {
        foreach (var source in Sources(ID))
        {
            pauseList.Add(source.Owner);
            source.Pause();
        }
    }

    public override void UnPause(string ID)
    {
        pauseList.RemoveAll(sound => sound.Name == ID);
        Sources(ID).ForEach(source => source.Resume());
    }

    public override void SetVolume(float volume, string ID = "") =>
        (ID == "" ? Owner.GetAllBelow<SoundSource>() : Sources(ID)).ForEach(source => source.Volume = volume);

    public override float GetVolume() => globalVolume;

    public override void SetGlobalVolume(float volume) => SetMaster(volume, mute);

    public override void Mute() => SetMaster(globalVolume, muted: true);

    public override void UnMute() => SetMaster(globalVolume, muted: false);

    public override bool IsMute() => mute;

    /// <summary>
    /// Keeps the volume apart from the mute: at 0.5, muting sends 0 to the listener but leaves
    /// globalVolume at 0.5, which unmuting sends again.
    /// </summary>
    private void SetMaster(float volume, bool muted)
    {
        (globalVolume, mute) = (volume, muted);
        Run.Current.Listener.Volume = muted ? 0 : volume;
    }

    private List<SoundSource> Sources(string ID) => Owner.GetAllBelow<SoundSource>().FindAll(source => source.Owner.Name == ID);

    private SoundSource StartSound(string ID, SoundSource source)
    {
        Owner.AddChild(new SceneObject(ID == "" ? EmptyIdName : ID).With(source));
        source.Play();
        return source;
    }

    private IEnumerable<Wait> RemoveWhenEnded(SoundSource source)
    {
        // A paused source need not count as playing, so the list keeps its object alive until
        // UnPause or Stop takes it off.
        while (source.IsPlaying || pauseList.Contains(source.Owner))
        {
            yield return Wait.Frame;
        }

        source.Owner.Destroy();
    }
}
