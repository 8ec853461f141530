/*
 * Cuts a story short at a chosen disk change and expects DiskSweep.Try to return null, its sign of
 * success.
 */
using System.Collections.Concurrent;
using Brimwick.Content.Shell;

namespace Brimwick.Tests.Stories;

/// <summary>A sample of what the sweep tool does for every disk change of both solutions.</summary>
public class DiskFaultTests
{
    /// <summary>
    /// Counting is done per story and kept, as the four cases of a story share the same total.
    /// </summary>
    private static readonly ConcurrentDictionary<Story, int> s_changes = [];

    [Theory]
    [InlineData(Story.Main, 0.05, true)]
    [InlineData(Story.Main, 0.3, false)]
    [InlineData(Story.Main, 0.55, true)]
    [InlineData(Story.Main, 0.8, false)]
    [InlineData(Story.Extra, 0.1, false)]
    [InlineData(Story.Extra, 0.45, true)]
    [InlineData(Story.Extra, 0.75, false)]
    [InlineData(Story.Extra, 0.95, true)]
    public void AGameCutShortByTheDiskIsContinuedAndFinished(Story story, double share, bool kill)
    {
        // Turns the share into the number of a change, rounded down but at least 1: of 50 changes,
        // 0.05 gives 2, and of 10 it gives 1 and not 0.
        int change = Math.Max(1, (int)(s_changes.GetOrAdd(story, DiskSweep.CountChanges) * share));
        Assert.Null(DiskSweep.Try(story, change, kill));
    }
}
