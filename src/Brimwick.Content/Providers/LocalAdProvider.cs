using MY;

namespace Brimwick.Content.Providers;

/// <summary>
/// Adverts for the game's own toys, drawn on this machine. A player who has declined sees only those they ask for, for a hint.
/// </summary>
public sealed class LocalAdProvider(LocalConsentProvider consent) : IAdProvider
{
    private int _shown;

    /// <summary>A desktop suspends nothing: the cards only keep clicks from the game beneath them.</summary>
    public bool PausesApp { get; set; }

    // There is no service to start and no thread to leave.
    public void Initialize() { }

    public void DeliverEventsOnMainThread() { }

    public AdSize GetFullWidthBannerSize() => new((int)ScreenFit.Width, 130);

    public IBannerView CreateBanner(string unitID, AdSize size, AdPosition position) =>
        new LocalBanner(consent.Declined ? null : NextAdvert(), size, position);

    public void LoadInterstitial(string unitID, AdRequest request, Action<IFullScreenAd?> loaded) =>
        Deliver(new LocalFullScreenAd(NextAdvert, rewardSeconds: 0, allowed: () => !consent.Declined), loaded);

    public void LoadRewarded(string unitID, AdRequest request, Action<IFullScreenAd?> loaded) =>
        Deliver(new LocalFullScreenAd(NextAdvert, rewardSeconds: 5, allowed: () => true), loaded);

    private static void Deliver(IFullScreenAd ad, Action<IFullScreenAd?> loaded) => loaded(Run.Current.Host.IsReachable ? ad : null);

    private Advert NextAdvert() => Advert.All[_shown++ % Advert.All.Count];
}
