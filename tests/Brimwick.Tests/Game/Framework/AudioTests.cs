/*
 * Checks how sounds are played, paused, stopped and muted by id. Each test shows a bare host and
 * fetches its Audio; sounds appear as child objects of that component, while the global volume is
 * read from the run's listener.
 */
using MY;
using static Brimwick.Tests.Bench;

namespace Brimwick.Tests.Game;

public sealed class AudioTests
{
    [Fact]
    public void AOneShotLivesUntilItEndsAndAPauseHoldsIt()
    {
        using var host = Show();
        var audio = host.Get<Audio>();
        var bell = new AudioID { clip = Clip("bell"), ID = "Bell" };

        bell.Play();
        bell.PlayAlone();
        audio.Pause("Bell");
        host.Wait(2);
        audio.UnPause("Bell");

        // The two paused seconds do not count: a full second remains after UnPause. PlayAlone
        // added no second sound while the first existed.
        AssertSeconds(1, host.WaitUntil(() => !audio.IsPlaying("Bell")));
        Assert.Single(host.PlayedSounds);
    }

    [Fact]
    public void StopEndsEverySoundOfItsIdAndNoOther()
    {
        var music = new BgmPlayer { audioID = Clip("music") };
        using var host = Show(music);
        var audio = host.Get<Audio>();
        music.PlayBgm();
        music.PlayBgm();
        audio.Play(Clip("bell"), "Bell");
        audio.Play(Clip("unnamed"), "");
        audio.Pause("Bell");
        audio.Pause("Bell");
        audio.SetVolume(.5f);

        music.StopBgm();
        audio.Stop("Bell");
        audio.Stop("");
        Assert.Equal((false, true), (audio.IsPlaying("BGM"), audio.IsPlaying("Bell")));
        host.Step();

        // Counted after a step. The music was started twice, yet a single StopBgm ends both.
        var left = Assert.Single(audio.Owner.Children);
        Assert.Equal(("_audioObj", .5f), (left.Name, left.Require<SoundSource>().Volume));
    }

    [Fact]
    public void AVolumeSetWhileMutedWaitsForTheSoundToReturn()
    {
        using var host = Show();
        var audio = host.Get<Audio>();

        audio.Mute();
        audio.SetGlobalVolume(.5f);
        Assert.Equal(0, host.Run.Listener.Volume);
        audio.UnMute();
        Assert.Equal(.5f, host.Run.Listener.Volume);
    }
}
