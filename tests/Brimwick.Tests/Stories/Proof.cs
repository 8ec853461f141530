/*
 * Holds the assertions that the story tests share. The variants prepare a playthrough from a save
 * point or with quits and pass it to Finishes, while random play goes to Monkey, whose returned
 * collection must be empty.
 */
using Brimwick.Content.Shell;
using EG;

namespace Brimwick.Tests.Stories;

/// <summary>What must hold for both stories, each played by clicks alone through the whole game.</summary>
internal static class Proof
{
    public static void Finishes(Playthrough play)
    {
        // Checked before and after, since playing to the end changes the scene.
        Assert.Empty(SceneCheck.Run(play.Host.Scene));
        Assert.True(play.Finish().IsFinished);
        Assert.Empty(SceneCheck.Run(play.Host.Scene));
        Assert.False(play.Faults.Any(), string.Join('\n', play.Faults));
    }

    public static void FinishesFromSavePoint(Story story, int savePoint)
    {
        using var play = new Playthrough(story).Start(Solution.SavePoints(story)[savePoint]);
        Finishes(play);
    }

    public static void FinishesThroughQuits(Story story)
    {
        using var play = new Playthrough(story) { Quitting = true }.Start();
        Finishes(play);
        // Strictly more quits than solution steps, so one for each step is not enough.
        Assert.True(play.Quits > Solution.Length(story));
    }

    public static void SurvivesTheMonkey(Story story, int seed)
    {
        using var monkey = new Monkey(story, seed);
        Assert.Empty(monkey.Play(clicks: 150));
    }
}
