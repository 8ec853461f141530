/*
 * Drives the game's menus by clicks to check when adverts appear and what they pay for. One test
 * declines consent, relaunches, and later accepts from the menu; the other opens a hint card under
 * a missing, a broken-off and a finished advert. Both judge the outcome by the first hint card and
 * by what is shown on screen.
 */
using Brimwick.Content.Shell;
using EG;

namespace Brimwick.Tests.Content.Shell;

public sealed class AdvertTests
{
    [Fact]
    public void DecliningIsRememberedAndLeavesOnlyTheAdvertsForHints()
    {
        using var host = ShellGame.Launch(japanese: true);
        Assert.Contains("広告について", host.Texts("ConsentForm"));
        host.ClickThrough("Decline");
        host.StartNewGame(Story.Main);
        Assert.False(host.IsShown("Banner"));

        host.Launch();
        Assert.False(host.IsShown("ConsentForm"));
        // Distinct folds repeats, so the line may be logged again but must read the same each
        // time.
        Assert.Single(host.Logs.Select(entry => entry.Message)
            .Where(line => line.StartsWith("TestDevice", StringComparison.Ordinal)).Distinct());

        host.ClickThrough("Continue", "Load");
        Assert.False(host.IsShown("Advert"));

        host.ClickThrough("OpenHints");
        var card = FirstCard(host);
        host.ClickThrough(card.Owner.Name, "Yes", "Advert/Continue");
        Assert.True(card.IsTurned());

        // Accepting later brings back what declining had removed: an advert on loading, then the
        // banner.
        host.ClickThrough("Hints/Close", "OpenMenu", "Home", "Consent", "Accept", "Continue", "Load", "Advert/Close");
        host.WaitUntil(() => host.IsShown("Banner"));
    }

    [Fact]
    public void AHintIsPaidForOnlyByAnAdvertWatchedToItsEnd()
    {
        using var host = ShellGame.InNewGame();
        host.ClickThrough("OpenHints");
        var card = FirstCard(host);

        host.IsReachable = false;
        host.ClickThrough(card.Owner.Name, "NoAdvert/OK");
        host.IsReachable = true;

        host.ClickThrough(card.Owner.Name, "Yes");
        // Closing at 4.8 seconds leaves the card unturned, while 5.1 seconds below earns the hint.
        host.Wait(4.8f);
        Assert.False(host.CanClick("Hints/Close"));
        host.Click("Advert/Close");
        host.Wait(1);
        Assert.False(card.IsTurned());
        // Breaking off an advert must not leave the game's sound paused.
        Assert.False(host.Run.Listener.Paused);

        host.ClickThrough(card.Owner.Name, "Yes");
        host.Wait(5.1f);
        host.Click("Advert/Close");
        host.AwaitAny("Answer");
        Assert.Contains(card.hintData.GetTextEN(0), host.Texts(card.Owner.Name));

        // The answer costs a second advert of its own; the one watched for the hint does not cover
        // it.
        host.ClickThrough("Answer", "Yes", "Advert/Continue");
        Assert.Contains(card.answerData.GetTextEN(0), host.Texts(card.Owner.Name));
    }

    private static HintUnitCardUI FirstCard(TestHost host) => host.Run.FindAll<HintUnit>()[0].Owner.Require<HintUnitCardUI>();
}
