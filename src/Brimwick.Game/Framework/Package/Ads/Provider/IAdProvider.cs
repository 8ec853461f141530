namespace MY;

/// <summary>Where ads come from. Callbacks may come during the call or on a later frame.</summary>
public interface IAdProvider
{
    /// <summary>Called at every entry to the main title, before any ad is asked for.</summary>
    void Initialize();

    /// <summary>Whether the app is suspended while a full-screen ad is up, on platforms that can suspend one.</summary>
    bool PausesApp { get; set; }

    /// <summary>Called once the player's consent allows ads. A provider with threads of its own keeps its events off them.</summary>
    void DeliverEventsOnMainThread();

    /// <summary>The size of a banner across the whole width of the portrait screen.</summary>
    AdSize GetFullWidthBannerSize();

    IBannerView CreateBanner(string unitID, AdSize size, AdPosition position);

    /// <summary>Calls back with the ad, or with null when there is none to be had.</summary>
    void LoadInterstitial(string unitID, AdRequest request, Action<IFullScreenAd?> loaded);

    /// <inheritdoc cref="LoadInterstitial"/>
    void LoadRewarded(string unitID, AdRequest request, Action<IFullScreenAd?> loaded);
}
