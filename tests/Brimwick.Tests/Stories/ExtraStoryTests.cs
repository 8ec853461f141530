/*
 * Plays the extra story to its end from a new game, from each of its save points and after random
 * play, leaving the playing and checking to Playthrough and Proof.
 */
using Brimwick.Content.Shell;

namespace Brimwick.Tests.Stories;

public class ExtraStoryTests
{
    [Fact]
    public void ANewGameIsPlayedToTheClearSceneThroughItsVisits()
    {
        using var play = new Playthrough(Story.Extra).Start();
        Proof.Finishes(play);

        var preferences = play.Host.Run.Preferences;
        // Finishing must mark slot 4 as cleared and its pieces as combined, while Clear_7 has to
        // stay at 0.
        Assert.Equal((1, 1, 0), (preferences.GetInt("Clear_4"), preferences.GetInt("CombinePieces4"), preferences.GetInt("Clear_7")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void ItIsFinishedFromEachSavePoint(int savePoint) => Proof.FinishesFromSavePoint(Story.Extra, savePoint);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ItIsFinishedAfterRandomPlay(int seed) => Proof.SurvivesTheMonkey(Story.Extra, seed);
}
