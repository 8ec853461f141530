/*
 * Keeps one banner on screen by replacing it on each load. Listeners belong to this object rather
 * than to the view, so they carry over to every new view.
 */
namespace MY;

public sealed class AdsBanner(string iosUnitID, string androidUnitID) : BaseAdsEntity(iosUnitID, androidUnitID)
{
    private readonly EventList OnSetBannerEvent = [];
    private readonly EventList OnFailedSetBannerEvent = [];
    private IBannerView? bannerView;
    private AdSize adSize;
    private AdPosition adPosition;

    public void AddOnSetBannerAction(Action action) => OnSetBannerEvent.Add(action);

    public void AddOnFailedSetBannerAction(Action action) => OnFailedSetBannerEvent.Add(action);

    public void SetAdTransform(AdSize size, AdPosition position) => (adSize, adPosition) = (size, position);

    public void SetAd() => LoadAd();

    public override void LoadAd()
    {
        RemoveAd();
        bannerView = Ads.Provider.CreateBanner(unitID, adSize, adPosition);
        // Both handlers are attached before Load, since the provider may call back during that
        // call.
        bannerView.Loaded += OnSetBannerEvent.Invoke;
        bannerView.LoadFailed += OnFailedSetBannerEvent.Invoke;
        bannerView.Load(GetRequest());
    }

    public void RemoveAd()
    {
        bannerView?.Destroy();
        // Clearing the reference makes a repeated removal harmless.
        bannerView = null;
    }
}
