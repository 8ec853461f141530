using Brimwick.Content;
using Brimwick.Content.Shell;

namespace Brimwick.Tests.Stories;

public class ClickScriptTests
{
    // The script waits longer than the solution did and meets other random numbers, and must not depend on either.
    [Fact]
    public void BareClicksAndWaitsClearBothStories()
    {
        var script = ClickScript.Record(Story.Extra);
        using var host = new TestHost(BrimwickGame.Start, seed: 2).Launch();
        host.Wait(3);

        foreach (var (point, seconds) in script)
        {
            host.ClickAt(new Vector2(MathF.Round(point.X), MathF.Round(point.Y)));
            host.Wait(seconds);
        }

        Assert.Contains("Clear", host.Run.SceneName, StringComparison.Ordinal);
        Assert.All([1, 4], slot => Assert.Equal(1, host.Run.Preferences.GetInt(StaticValue.CLEAR + slot)));
    }
}
