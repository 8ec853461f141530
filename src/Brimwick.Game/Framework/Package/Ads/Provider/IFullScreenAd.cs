namespace MY;

/// <summary>An interstitial or a rewarded ad, good for one showing. It stays open across a scene change.</summary>
public interface IFullScreenAd
{
    event Action? Opened;

    event Action? Closed;

    event Action? FailedToOpen;

    /// <summary>False once it has been shown or destroyed.</summary>
    bool CanShow { get; }

    /// <param name="rewardEarned">Run once when, and only when, the player has watched a rewarded ad to its end.</param>
    void Show(Action? rewardEarned);

    /// <summary>Gives the ad up. It may be called from the ad's own events.</summary>
    void Destroy();
}
