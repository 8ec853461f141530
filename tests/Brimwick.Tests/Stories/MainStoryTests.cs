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
    public void TheEndingOpensTheExtraStoryEvenWhenItIsCutShort()
    {
        using var play = new Playthrough(Story.Main).Start(Solution.SavePoints(Story.Main)[^1]);
        play.Finish();

        play.Host.Launch().ReachTitle(Story.Main);
        Assert.True(play.Host.CanClick("OtherStory"));
        Assert.Equal(1, play.Host.Run.Preferences.GetInt(StaticValue.UNLOCK_EX_ROOM));
    }

    [Fact]
    public void ItPlaysOnAndTellsThePlayerWhenNothingCanBeSaved()
    {
        string notAFolder = Path.GetTempFileName();
        using var play = new Playthrough(Story.Main, new TestHost(Brimwick.Content.BrimwickGame.Start, notAFolder));
        bool told = false;
        play.Host.Pressing += (target, _) => told |= target?.Path.Contains("SaveNotices/CannotSave", StringComparison.Ordinal) is true;

        Assert.True(play.Start().Finish().IsFinished);
        Assert.True(told);
        Assert.NotEmpty(play.Host.Errors);
        File.Delete(notAFolder);
    }
}
