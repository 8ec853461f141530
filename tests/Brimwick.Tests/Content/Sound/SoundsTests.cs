using Brimwick.Content;

namespace Brimwick.Tests.Content;

public class SoundsTests
{
    [Fact]
    public void EverySoundIsAudibleUnclippedAndAsLongAsItSays()
    {
        Assert.NotEmpty(Sounds.All);
        Assert.All(Sounds.All, clip =>
        {
            float[] samples = clip.Render();

            Assert.Equal(clip.Duration, (float)samples.Length / SoundClip.SampleRate, tolerance: 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0, 0.7f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.015f, 0.2f);

            // A step between the two ends is a click: at the seam of a loop, or where an effect is cut off.
            Assert.InRange(samples[0] - samples[^1], -0.01f, 0.01f);
        });
    }
}
