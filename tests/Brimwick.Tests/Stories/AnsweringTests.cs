using Brimwick.Content.Shell;
using Xunit.Abstractions;

namespace Brimwick.Tests.Stories;

/// <summary>
/// Every touch answers, with a sound, a motion or a line, in every view, panel and close-up of both rooms: with one line at a
/// time, and never with a refusal when it did something.
/// </summary>
public class AnsweringTests(ITestOutputHelper output)
{
    public static TheoryData<Story, int> SavePoints()
    {
        var all = new TheoryData<Story, int>();
        foreach (var story in new[] { Story.Main, Story.Extra })
        {
            Enumerable.Range(0, Solution.SavePoints(story).Count).ToList().ForEach(point => all.Add(story, point));
        }

        return all;
    }

    [Theory]
    [MemberData(nameof(SavePoints))]
    public void EveryTouchAnswers(Story story, int savePoint)
    {
        var walk = TouchWalk.From(story, savePoint);
        output.WriteLine($"{walk.Touched.Count} touches, {walk.Lost.Count} lost");
        walk.Lost.ForEach(output.WriteLine);

        Assert.NotEmpty(walk.Touched);
        Assert.True(walk.Silent.Count == 0, $"Silent:\n{string.Join('\n', walk.Silent)}");
        Assert.True(walk.Wrong.Count == 0, $"Answered wrongly:\n{string.Join('\n', walk.Wrong)}");
    }
}
