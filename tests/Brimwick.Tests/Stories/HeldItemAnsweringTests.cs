using Brimwick.Content.Shell;
using Xunit.Abstractions;

namespace Brimwick.Tests.Stories;

/// <summary>
/// Every item that can be held, in each state it can be held in, answers on everything it is used on: with one line, and
/// never with a refusal when it did something. The walk is long, so it is cut into parts, each a class of its own, which
/// are run side by side.
/// </summary>
public abstract class HeldItemAnsweringTests(ITestOutputHelper output, int part)
{
    public const int Parts = 3;

    [Theory]
    [InlineData(Story.Main)]
    [InlineData(Story.Extra)]
    public void EveryHeldItemAnswersEverywhere(Story story)
    {
        var walk = HeldItemWalk.Of(story, part, Parts);
        output.WriteLine($"{walk.Touched.Count} touches with {walk.Tried.Count} items in their states, {walk.Lost.Count} lost");
        walk.Tried.ForEach(output.WriteLine);
        walk.Lost.ForEach(output.WriteLine);

        Assert.NotEmpty(walk.Touched);
        Assert.True(walk.Silent.Count == 0, $"Silent:\n{string.Join('\n', walk.Silent)}");
        Assert.True(walk.Wrong.Count == 0, $"Answered wrongly:\n{string.Join('\n', walk.Wrong)}");
    }
}

public sealed class HeldItemAnsweringFirstPartTests(ITestOutputHelper output) : HeldItemAnsweringTests(output, 0);

public sealed class HeldItemAnsweringSecondPartTests(ITestOutputHelper output) : HeldItemAnsweringTests(output, 1);

public sealed class HeldItemAnsweringThirdPartTests(ITestOutputHelper output) : HeldItemAnsweringTests(output, 2);
