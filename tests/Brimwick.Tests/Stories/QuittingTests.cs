/*
 * Plays each story to its end with quitting switched on, through Proof.
 */
using Brimwick.Content.Shell;

namespace Brimwick.Tests.Stories;

public class QuittingTests
{
    [Theory]
    [InlineData(Story.Main)]
    [InlineData(Story.Extra)]
    public void AStoryIsFinishedWithAQuitAfterEveryStepAndInEveryMovie(Story story) => Proof.FinishesThroughQuits(story);
}
