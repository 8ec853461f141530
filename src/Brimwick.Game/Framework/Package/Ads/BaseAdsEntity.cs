namespace MY;

/// <summary>One ad unit. It holds at most one of the provider's ads at a time.</summary>
public abstract class BaseAdsEntity
{
    private const float ReloadDelay = 10;

    protected readonly string unitID;

    protected BaseAdsEntity(string iosUnitID, string androidUnitID) => unitID = androidUnitID;

    /// <summary>Gives up the ad that is held and asks for a new one.</summary>
    public abstract void LoadAd();

    public AdRequest GetRequest() => new();

    /// <summary>Loads again after a while, whichever scene is running by then.</summary>
    protected void RequestReload() => AdsReloader.RunRoutine(Reload());

    private IEnumerable<Wait> Reload()
    {
        yield return Wait.Seconds(ReloadDelay);
        LoadAd();
    }
}
