/*
 * Plays the main story through Playthrough and checks what the end of it leaves behind. Full runs,
 * runs from a save point and random play are handed to Proof, which holds the shared assertions.
 * The other tests start their own playthroughs to look at hints, a relaunch after the ending, and
 * a data folder that cannot be used. Each playthrough is disposed when its test ends.
 */
using Brimwick.Content.Shell;

namespace Brimwick.Tests.Stories;

public class MainStoryTests
{
    [Fact]
    public void ANewGameIsPlayedToTheClearSceneWhichUnlocksTheExtraStory()
    {
        using var play = new Playthrough(Story.Main).Start();
        Proof.Finishes(play);

        Assert.Equal("ExtraUnlocked/OK", play.Host.AwaitAny("ExtraUnlocked/OK"));
        play.Host.LeaveForExtraTitle();
        Assert.Equal((nameof(SceneName.BW_EX_TitleScene), 1), (play.Host.Run.SceneName, play.Host.Run.Preferences.GetInt("Clear_1")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void ItIsFinishedFromEachSavePoint(int savePoint) => Proof.FinishesFromSavePoint(Story.Main, savePoint);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ItIsFinishedAfterRandomPlay(int seed) => Proof.SurvivesTheMonkey(Story.Main, seed);

    [Fact]
    public void GamesSideBySideOfferHintsByTheirOwnFlags()
    {
        using var early = new Playthrough(Story.Main).Start(Solution.SavePoints(Story.Main)[2]);
        using var late = new Playthrough(Story.Main).Start(Solution.SavePoints(Story.Main)[5]);
        // Both lists are taken before the parallel part, one game at a time, and serve as the
        // reference for it. They must differ, or a game that answered from the other's flags would
        // go unnoticed.
        var expected = new[] { Offered(early), Offered(late) };
        Assert.NotEqual(expected[0], expected[1]);

        // Each game asks on a thread of its own, as the tests and the title's warm-ups do.
        var plays = new[] { early, late };
        // One counter for each game: the two loops write to separate elements, so they need no
        // lock.
        var differing = new int[2];
        Parallel.For(0, 2, game =>
        {
            for (int round = 0; round < 3000; round++)
            {
                differing[game] += Offered(plays[game]).SequenceEqual(expected[game]) ? 0 : 1;
            }
        });

        Assert.Equal([0, 0], differing);

        static List<string> Offered(Playthrough play) =>
            play.Player.Game!.GetHintMain().GetActiveHintList().ConvertAll(hint => hint.GetUnitID());
    }

    [Fact]
    public void TheEndingOpensTheExtraStoryEvenWhenItIsCutShort()
    {
        using var play = new Playthrough(Story.Main).Start(Solution.SavePoints(Story.Main)[^1]);
        play.Finish();

        // The story is launched anew, so the title has to offer the other story from what was
        // stored, not from the run that just ended.
        play.Host.Launch().ReachTitle(Story.Main);
        Assert.True(play.Host.CanClick("OtherStory"));
        Assert.Equal(1, play.Host.Run.Preferences.GetInt(StaticValue.UNLOCK_EX_ROOM));
    }

    [Fact]
    public void ItPlaysOnAndTellsThePlayerWhenNothingCanBeSaved()
    {
        // GetTempFileName creates a file, and no folder can be made beneath a file, so saving
        // fails.
        string notAFolder = Path.GetTempFileName();
        using var play = new Playthrough(Story.Main, new TestHost(Brimwick.Content.BrimwickGame.Start, notAFolder));
        bool told = false;
        // Attached before Start, so that a notice closed during the start counts too; |= keeps the
        // answer true after later presses.
        play.Host.Pressing += (target, _) => told |= target?.Path.Contains("SaveNotices/CannotSave", StringComparison.Ordinal) is true;

        Assert.True(play.Start().Finish().IsFinished);
        Assert.True(told);
        Assert.NotEmpty(play.Host.Errors);
        File.Delete(notAFolder);
    }
}
