using EG;
using MY;

namespace Brimwick.Extra;

/// <summary>The CD player: music, pulsing speakers, and two lamps that flash a fixed order. The music outlasts the movie.</summary>
public sealed class AudioMovieGimmick : BaseMovieGimmick
{
    private const string MusicID = "CDMusic";
    private const float Beat = .5f;

    public required SceneObject speakerL, speakerR;

    /// <summary>Each carries a renderer.</summary>
    public required SceneObject lampL, lampR;

    /// <summary>The rings that spread from the speakers; each carries a renderer.</summary>
    public required SceneObject soundL, soundR;

    public AudioID cdMusic = new();

    private readonly TweenSlot soundSeq = new();
    private readonly TweenSlot lampSeq = new();

    public override void DoInit() => Bind(cdMusic);

    public override void PlayMovie(Action onComplete)
    {
        var movie = lampSeq.Play(this).Wait(1).Call(PlayAudio);
        foreach (var flash in new Action[] { LampL, LampL, LampR, LampR, LampL, LampR, LampR, LampR })
        {
            movie.Wait(1).Call(flash);
        }

        movie.Wait(1).WhenDone(ResetSpeaker).WhenDone(onComplete);
    }

    /// <summary>Starts the tune from its beginning, rather than on top of itself.</summary>
    public void PlayMusic()
    {
        StopMusic();
        cdMusic.Play(MusicID);
    }

    public void StopMusic() => cdMusic.Stop(MusicID);

    /// <summary>Shows the object in a colour and returns the motion in which it grows and fades.</summary>
    private static Sequence Spread(SceneObject glow, Rgba color, float scale)
    {
        var renderer = glow.Require<MeshRenderer>();
        renderer.Color = color;
        glow.Scaled(1).SetActive(true);
        return new Sequence().Join(glow.TweenScale(scale, Beat, Ease.OutExpo)).Join(renderer.TweenAlpha(0, Beat, Ease.OutExpo));
    }

    private void PlayAudio()
    {
        var pulse = soundSeq.Play(this).Repeat();
        foreach (var (speaker, ring) in new[] { (speakerL, soundL), (speakerR, soundR) })
        {
            pulse.Join(speaker.Scaled(1.1f).TweenScale(1, Beat, Ease.OutElastic)).Join(Spread(ring, Rgba.White.WithAlpha(.3f), 10));
        }

        PlayMusic();
    }

    private void LampL() => Flash(lampL);

    private void LampR() => Flash(lampR);

    private void Flash(SceneObject lamp) => Spread(lamp, new Rgba(0, 1, 1), 1.5f).WhenDone(() => lamp.SetActive(false)).Play(this);

    private void ResetSpeaker()
    {
        soundSeq.End();
        speakerL.Scaled(1);
        speakerR.Scaled(1);
        soundL.SetActive(false);
        soundR.SetActive(false);
    }
}
