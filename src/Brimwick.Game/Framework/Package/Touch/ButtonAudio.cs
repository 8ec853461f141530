/*
 * Plays the optional push and release sounds, handing each its audio just before playing, so
 * DoInit has nothing to prepare.
 */
namespace MY;

public sealed class ButtonAudio : BaseTouchAudio
{
    public AudioID? pushAudio;
    public AudioID? releaseAudio;

    public override void PlayPushAudio() => Play(pushAudio);

    public override void PlayReleaseAudio() => Play(releaseAudio);

    protected override void DoInit() { }

    private void Play(AudioID? sound)
    {
        sound?.SetAudio(GetAudio());
        sound?.Play();
    }
}
