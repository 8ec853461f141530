/*
 * Checks ads, consent, sharing and the store link against fake providers that record the calls
 * made to them. A test launches one or two scenes, triggers a service, and compares the recorded
 * calls, logs or events with the expected order. Failures are injected by naming the step that
 * should fail, which shows where each sequence stops.
 */
using Common;
using MY;
using static Brimwick.Tests.Bench;
using static Brimwick.Tests.Game.ShellBench;

namespace Brimwick.Tests.Game;

public class ServicesTests
{
    /// <summary>
    /// The reward comes before the close event and only for a watched ad; closing early or failing
    /// must not pay.
    /// </summary>
    [Theory]
    [InlineData("watch", "opened earned closed")]
    [InlineData("close", "opened closed")]
    [InlineData("fail", "opened failed")]
    public void ARewardedAdPaysOnlyWhenWatchedAndLeavesAMutedGameMuted(string ending, string expected)
    {
        FakeProviders providers = new();
        using var host = providers.Launch(() => Ads.Get.Init(AdUnits), ("Scene", () => Scene()));
        List<string> events = [];
        Ads.Get.AddOnShowRewardAction(() => events.Add("opened"));
        Ads.Get.AddOnCloseRewardAction(() => events.Add("closed"));
        Ads.Get.AddOnFailedShowRewardAction(() => events.Add("failed"));
        host.Get<Audio>().Mute();

        Ads.Get.ShowReward(() => events.Add("earned"));
        var ad = providers.OpenAd!;
        // While the ad is open the sound is paused and no other reward is ready, since the loaded
        // one is in use.
        Assert.Equal(("rewarded", true, false), (ad.Unit, host.Run.Listener.Paused, Ads.Get.RewardIsLoaded()));
        Action end = ending switch { "watch" => ad.Watch, "close" => ad.Close, _ => ad.Fail };
        end();

        Assert.Equal(expected, string.Join(' ', events));
        // Ending the ad lifts the pause but must not restore the volume, because the player had
        // muted the game beforehand.
        Assert.Equal((false, 0f), (host.Run.Listener.Paused, host.Run.Listener.Volume));
        // A used ad is destroyed and a new one loaded, whichever way it ended.
        Assert.True(ad.IsDestroyed && Ads.Get.RewardIsLoaded());
    }

    [Fact]
    public void ARequestedReloadComesTenSecondsLaterInWhateverSceneIsRunning()
    {
        using var host = new FakeProviders().Launch(null, ("First", () => Scene()), ("Second", () => Scene()));
        var unit = new RetryingUnit();

        unit.Retry();
        // Leaving the scene right after the request shows that the ten-second wait does not belong
        // to the scene that started it.
        host.Run.LoadScene("Second");

        AssertSeconds(10, host.WaitUntil(() => unit.Loads == 1));
    }

    [Fact]
    public void WithoutAdsNothingIsShownOrEarned()
    {
        FakeProviders providers = new() { HasAds = false };
        using var host = providers.Launch(() => Ads.Get.Init(AdUnits), ("Scene", () => Scene()));

        Ads.Get.ShowInterstitial();
        // The callback fails the test if a reward is paid, and the other calls must simply do
        // nothing.
        Ads.Get.ShowReward(() => Assert.Fail("There was no ad to watch."));
        Ads.Get.RemoveBanner();

        Assert.False(Ads.Get.RewardIsLoaded());
    }

    /// <summary>
    /// Consent runs as update, form, deliver. A failing step ends the sequence, so nothing is
    /// delivered even where ads are allowed, and a refusal leaves out deliver alone. The title
    /// scene follows in all four cases.
    /// </summary>
    [Theory]
    [InlineData("", true, "update form deliver", "CanRequestAds = True")]
    [InlineData("", false, "update form", "CanRequestAds = False")]
    [InlineData("update", true, "update", "error consentError = no update")]
    [InlineData("form", true, "update form", "error consentError = no form")]
    public void TheConsentSceneAlwaysLeadsToTheTitle(string failing, bool adsAllowed, string calls, string lastLog)
    {
        FakeProviders providers = new() { Failing = failing, CanRequestAds = adsAllowed };
        var root = new ATTScene { window = Thing(), gdpr = new GDPR() };
        using var host =
            providers.Launch(null, ("Consent", () => Scene(root, [root.window, root.gdpr])), ("BW_TitleScene", () => Scene()));
        host.Step();

        Assert.Equal(("BW_TitleScene", calls), (host.Run.SceneName, string.Join(' ', providers.Calls)));
        Assert.Equal(("TestDeviceHashedId = AB-12", lastLog), (host.Logs[0].Message, host.Logs[^1].Message));
    }

    /// <summary>
    /// The form must load before it can show, so a failed load ends the sequence there. Unlike the
    /// consent scene, this path never changes scene.
    /// </summary>
    [Theory]
    [InlineData("", "load show", "LoadAndShowConsentForm Start!")]
    [InlineData("load", "load", "error loadError = no load")]
    [InlineData("show", "load show", "error showError = no show")]
    public void ReopeningTheConsentFormStaysInTheScene(string failing, string calls, string lastLog)
    {
        FakeProviders providers = new() { Failing = failing };
        using var host = providers.Launch(GDPR.LoadAndShowConsentForm, ("Scene", () => Scene()));

        Assert.Equal(("Scene", calls, lastLog), (host.Run.SceneName, string.Join(' ', providers.Calls), host.Logs[^1].Message));
    }

    [Theory]
    [InlineData(true, "ブリムウィック", "jp")]
    [InlineData(false, "Brimwick", "en")]
    public void SharingAndTheStoreLinkFollowTheDevicesLanguage(bool japanese, string name, string language)
    {
        FakeProviders providers = new();
        var app = new ScriptableAppData { appName = "ブリムウィック", appNameEn = "Brimwick", androidAppID = "brimwick" };
        var (button, review) = (Button("Share"), new Review { appData = app });
        using var host =
            providers.Launch(null, ("Scene", () => Scene(review, new Share { appData = app, shareBtn = button }, button.Owner)));
        // Set after the launch and before the click, so the language has to be read when the
        // player shares and not at startup.
        host.DeviceIsJapanese = japanese;

        host.Click(button);
        review.LinkReview();

        string link = $"https://store.example.com/store/apps/details?id=com.example.brimwick&hl={language}";
        Assert.Equal($"{name} |{link} #Brimwick", Assert.Single(providers.Calls));
        Assert.Equal(link, Assert.Single(host.OpenedUrls).AbsoluteUri);
    }

    /// <summary>
    /// Counts loads instead of making them, and opens RequestReload to the test through Retry.
    /// </summary>
    private sealed class RetryingUnit() : BaseAdsEntity("", "")
    {
        public int Loads { get; private set; }

        public override void LoadAd() => Loads++;

        public void Retry() => RequestReload();
    }
}
