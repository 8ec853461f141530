/*
 * Loads and shows interstitials on top of the base class, which holds the ad and routes its events
 * here. Closing or failing to open starts the next load, then tells the listeners.
 */
namespace MY;

public sealed class AdsInterstitial(string iosUnitID, string androidUnitID) : BaseAdsFullScreen(iosUnitID, androidUnitID)
{
    private readonly EventList OnShowInterstitialEvent = [];
    private readonly EventList OnFailedShowInterstitialEvent = [];
    private readonly EventList OnCloseInterstitialEvent = [];

    public void AddOnShowInterstitialAction(Action action) => OnShowInterstitialEvent.Add(action);

    public void AddOnFailedShowInterstitialAction(Action action) => OnFailedShowInterstitialEvent.Add(action);

    public void AddOnCloseInterstitialAction(Action action) => OnCloseInterstitialEvent.Add(action);

    /// <summary>
    /// Null because an interstitial earns no reward.
    /// </summary>
    public void ShowAd() => ShowIfLoaded(null);

    protected override void Request(Action<IFullScreenAd?> loaded) => Ads.Provider.LoadInterstitial(unitID, GetRequest(), loaded);

    protected override void OnOpened() => OnShowInterstitialEvent.Invoke();

    protected override void OnClosed()
    {
        // LoadAd destroys the spent ad and requests another before any listener runs.
        LoadAd();
        OnCloseInterstitialEvent.Invoke();
    }

    protected override void OnFailedToOpen()
    {
        LoadAd();
        OnFailedShowInterstitialEvent.Invoke();
    }
}
