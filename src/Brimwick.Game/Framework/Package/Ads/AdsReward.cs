namespace MY;

/// <summary>The rewarded ad. It pauses the game's sound while it is open; mute and volume are the player's and stay as set.</summary>
public sealed class AdsReward(string iosUnitID, string androidUnitID) : BaseAdsFullScreen(iosUnitID, androidUnitID)
{
    private readonly EventList OnShowRewardEvent = [];
    private readonly EventList OnFailedShowRewardEvent = [];
    private readonly EventList OnCloseRewardEvent = [];

    public void AddOnShowRewardAction(Action action) => OnShowRewardEvent.Add(action);

    public void AddOnFailedShowRewardAction(Action action) => OnFailedShowRewardEvent.Add(action);

    public void AddOnCloseRewardAction(Action action) => OnCloseRewardEvent.Add(action);

    /// <summary>Shows the rewarded ad when one is ready. The action runs only if the player earns the reward.</summary>
    public void ShowAd(Action EarnRewardAction) => ShowIfLoaded(EarnRewardAction);

    protected override void Request(Action<IFullScreenAd?> loaded) => Ads.Provider.LoadRewarded(unitID, GetRequest(), loaded);

    protected override void OnOpened()
    {
        Run.Current.Listener.Paused = true;
        OnShowRewardEvent.Invoke();
    }

    protected override void OnClosed()
    {
        LoadAd();
        Run.Current.Listener.Paused = false;
        OnCloseRewardEvent.Invoke();
    }

    protected override void OnFailedToOpen()
    {
        Run.Current.Listener.Paused = false;
        LoadAd();
        OnFailedShowRewardEvent.Invoke();
    }
}
