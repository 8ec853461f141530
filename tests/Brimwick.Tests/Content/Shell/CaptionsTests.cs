using Brimwick.Content;
using EG;
using static Brimwick.Tests.Bench;

namespace Brimwick.Tests.Content.Shell;

public sealed class CaptionsTests
{
    /// <summary>A short line stays a few seconds; a long one stays until it can have been read to its end, in either language.</summary>
    [Theory]
    [InlineData("びくともしない。", "It won't budge.", false)]
    [InlineData("えんぴつは、カップにぎっしりささっていてぬけない。", "Short.", true)]
    [InlineData("短い。", "Something red is stuck in the hole on the side. Turning the six-sided axle in front might bring it out.", true)]
    public void ALineStaysUntilItCanHaveBeenRead(string japanese, string english, bool stillShowingAfterFourSeconds)
    {
        var caption = Captions.At(Vector2.Zero, 860, new(japanese, english));
        using var host = Show(caption);
        caption.Require<BaseGimmick>().DoGimmick();

        host.Wait(2.5f);
        Assert.True(Captions.IsShowing(caption));
        host.Wait(1.5f);
        Assert.Equal(stillShowingAfterFourSeconds, Captions.IsShowing(caption));
        host.Wait(4);
        Assert.False(Captions.IsShowing(caption));
    }
}
