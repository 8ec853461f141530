namespace MY;

/// <summary>
/// The run's one banner, interstitial and rewarded ad. The full-screen ads are loaded ahead of time and again after each showing.
/// Until the main title has called <see cref="Init"/> there are no ads, and every operation does nothing.
/// </summary>
public sealed class Ads
{
    private AdsBanner? banner;
    private AdsInterstitial? interstitial;
    private AdsReward? reward;

    public static Ads Get => Run.Current.State<Ads>();

    public static IAdProvider Provider => Run.Current.Service<IAdProvider>();

    /// <summary>Replaces the three ads, and with them their listeners, and starts loading the two full-screen ones.</summary>
    public void Init(AdsConfig config)
    {
        Provider.Initialize();
        Provider.PausesApp = true;
        banner = new AdsBanner(config.unitID_IOS_BN, config.unitID_AND_BN);
        interstitial = new AdsInterstitial(config.unitID_IOS_IS, config.unitID_AND_IS);
        reward = new AdsReward(config.unitID_IOS_RW, config.unitID_AND_RW);
        interstitial.LoadAd();
        reward.LoadAd();
    }

    /// <summary>Takes effect at the next <see cref="SetBanner"/>.</summary>
    public void SetBannerTransform(AdSize size, AdPosition position) => banner?.SetAdTransform(size, position);

    public void SetBanner() => banner?.SetAd();

    public void RemoveBanner() => banner?.RemoveAd();

    /// <summary>Shows the interstitial when one is ready. The caller does not wait for it.</summary>
    public void ShowInterstitial() => interstitial?.ShowAd();

    /// <inheritdoc cref="AdsReward.ShowAd"/>
    public void ShowReward(Action EarnRewardAction) => reward?.ShowAd(EarnRewardAction);

    public bool RewardIsLoaded() => reward?.IsLoaded() ?? false;

    public void AddOnSetBannerAction(Action action) => banner?.AddOnSetBannerAction(action);

    public void AddOnFailedSetBannerAction(Action action) => banner?.AddOnFailedSetBannerAction(action);

    public void AddOnShowInterstitialAction(Action action) => interstitial?.AddOnShowInterstitialAction(action);

    public void AddOnFailedShowInterstitialAction(Action action) => interstitial?.AddOnFailedShowInterstitialAction(action);

    public void AddOnCloseInterstitialAction(Action action) => interstitial?.AddOnCloseInterstitialAction(action);

    public void AddOnShowRewardAction(Action action) => reward?.AddOnShowRewardAction(action);

    public void AddOnFailedShowRewardAction(Action action) => reward?.AddOnFailedShowRewardAction(action);

    public void AddOnCloseRewardAction(Action action) => reward?.AddOnCloseRewardAction(action);
}
