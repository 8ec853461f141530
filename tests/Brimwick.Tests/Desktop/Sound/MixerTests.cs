/*
 * Plays a clip of one second whose samples rise with time, so that the last sample mixed tells the
 * position and volume of the voice. Each step moves the host on, lets the mixer follow the
 * listener and then mixes as much sound as the step lasts.
 */
using Brimwick.Desktop.Sound;

namespace Brimwick.Tests.Desktop;

public sealed class MixerTests : IDisposable
{
    private const float Step = 0.1f;

    // Each sample is its own time in the clip, so what is heard tells the position.
    private static readonly SoundClip Ramp =
        new("ramp", 1, () => [.. Enumerable.Range(1, SoundClip.SampleRate).Select(i => (float)i / SoundClip.SampleRate)]);

    private readonly SoundSource _source = new() { Clip = Ramp };
    private readonly Mixer _mixer = new();
    private readonly TestHost _host;

    public MixerTests()
    {
        _host = TestHost.Show(() => new SceneObject("Sound").With(_source));
        _source.Play();
        _mixer.Follow(_host.Run.Listener, 0);
        // The voice may not sound at once, so the tests begin only when the first sample is heard.
        Assert.True(SpinWait.SpinUntil(() => Hear(1) > 0, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void AVoiceFollowsVolumePauseSeekAndStop()
    {
        Assert.Equal(0.2, Play(steps: 2), tolerance: 0.01);

        _host.Run.Listener.Paused = true;
        Assert.Equal(0, Play(steps: 2));

        (_host.Run.Listener.Paused, _host.Run.Listener.Volume) = (false, 0.5f);
        // The pause held the position at 0.2, so one more step reaches 0.3, heard at half volume.
        Assert.Equal(0.15, Play(steps: 1), tolerance: 0.01);

        (_source.Time, _host.Run.Listener.Volume) = (0.6f, 1);
        // The host's step moves the new time from 0.6 to 0.7 before the mixer follows, and the
        // mixed buffer adds another 0.1.
        Assert.Equal(0.8, Play(steps: 1), tolerance: 0.01);

        _source.Stop();
        Assert.Equal(0, Play(steps: 1));
    }

    [Theory]
    [InlineData(true, 0.3)]
    [InlineData(false, 0)]
    public void OnlyALoopGoesOnPastItsEnd(bool loop, double expected)
    {
        _source.Loop = loop;

        // Thirteen steps last 1.3 seconds, which is 0.3 into the second round of a loop.
        Assert.Equal(expected, Play(steps: 13), tolerance: 0.01);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// ToList runs all the steps, of which only the last one's sound is returned.
    /// </summary>
    private float Play(int steps) => Enumerable.Range(0, steps).Select(_ =>
    {
        _host.Step(Step);
        _mixer.Follow(_host.Run.Listener, Step);
        return Hear((int)(Step * SoundClip.SampleRate));
    }).ToList()[^1];

    private float Hear(int samples)
    {
        float[] buffer = new float[samples];
        _mixer.Mix(buffer);
        return buffer[^1];
    }
}
