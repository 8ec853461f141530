namespace MY;

/// <summary>A unit whose ads cover the screen. A load that fails is not retried: the unit stays empty until the next one.</summary>
public abstract class BaseAdsFullScreen(string iosUnitID, string androidUnitID) : BaseAdsEntity(iosUnitID, androidUnitID)
{
    private IFullScreenAd? ad;

    public bool IsLoaded() => ad is { CanShow: true };

    public override void LoadAd()
    {
        ad?.Destroy();
        ad = null;
        Request(loaded =>
        {
            if (loaded is null)
            {
                return;
            }

            ad = loaded;
            ad.Opened += OnOpened;
            ad.Closed += OnClosed;
            ad.FailedToOpen += OnFailedToOpen;
        });
    }

    protected void ShowIfLoaded(Action? rewardEarned)
    {
        if (ad is { CanShow: true })
        {
            ad.Show(rewardEarned);
        }
    }

    protected abstract void Request(Action<IFullScreenAd?> loaded);

    protected abstract void OnOpened();

    protected abstract void OnClosed();

    protected abstract void OnFailedToOpen();
}
