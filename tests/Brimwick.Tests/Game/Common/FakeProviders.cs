/*
 * Stands in for the ad, consent, share and review services of a launched game. Load and consent
 * requests are answered at once, inside the call, so a test needs no waiting for them. Requests
 * worth checking are logged in Calls and ads are kept in Handed; the test then plays the player by
 * calling Watch, Close or Fail on an Ad, which raises the events the game listens to.
 */
using Common;
using MY;

namespace Brimwick.Tests.Game;

/// <summary>All four providers, drawing nothing; a test plays the player's part on the ads they hand out.</summary>
internal sealed class FakeProviders : IAdProvider, IConsentProvider, IShareProvider, IReviewProvider
{
    public List<string> Calls { get; } = [];

    public List<Ad> Handed { get; } = [];

    /// <summary>
    /// When false, full-screen loads answer with null; banners are still handed out.
    /// </summary>
    public bool HasAds { get; set; } = true;

    /// <summary>The consent call that is to fail.</summary>
    public string Failing { get; init; } = "";

    public bool CanRequestAds { get; init; } = true;

    /// <summary>
    /// Null when no ad is open; throws if two are open at once, so it also guards against
    /// overlapping ads.
    /// </summary>
    public Ad? OpenAd => Handed.SingleOrDefault(ad => ad.IsOpen);

    string IConsentProvider.DeviceID => "ab-12";

    ConsentStatus IConsentProvider.Status => ConsentStatus.Obtained;

    bool IConsentProvider.PrivacyOptionsRequired => true;

    /// <summary>Launches a game of these scenes; <paramref name="prepare"/> runs before the first one is loaded.</summary>
    public TestHost Launch(Action? prepare, params (string Name, Func<SceneObject> Build)[] scenes) => new TestHost(host =>
    {
        // Scene names become dictionary keys, so two scenes of one name throw.
        var run = new Run(host, scenes.ToDictionary(), EG.SavedGame.CheckFile);
        // The providers are registered before prepare and the first scene run, so both can already
        // use them.
        run.Provide<IAdProvider>(this);
        run.Provide<IConsentProvider>(this);
        run.Provide<IShareProvider>(this);
        run.Provide<IReviewProvider>(this);
        prepare?.Invoke();
        run.LoadScene(scenes[0].Name);
        return run;
    }).Launch();

    public bool PausesApp { get; set; }

    void IAdProvider.Initialize() { }

    void IAdProvider.DeliverEventsOnMainThread() => Calls.Add("deliver");

    AdSize IAdProvider.GetFullWidthBannerSize() => new(1080, 150);

    /// <summary>
    /// The unit of a banner also records its width and position, for a test to compare as one
    /// string.
    /// </summary>
    IBannerView IAdProvider.CreateBanner(string unitID, AdSize size, AdPosition position) =>
        Hand($"{unitID} {size.Width} {position}");

    void IAdProvider.LoadInterstitial(string unitID, AdRequest request, Action<IFullScreenAd?> loaded) =>
        loaded(HasAds ? Hand(unitID) : null);

    void IAdProvider.LoadRewarded(string unitID, AdRequest request, Action<IFullScreenAd?> loaded) =>
        loaded(HasAds ? Hand(unitID) : null);

    void IConsentProvider.UpdateConsentInfo(ConsentRequest request, Action<FormError?> updated) => updated(Answer("update"));

    void IConsentProvider.ShowFormIfRequired(Action<FormError?> dismissed) => dismissed(Answer("form"));

    void IConsentProvider.LoadForm(Action<FormError?> loaded) => loaded(Answer("load"));

    void IConsentProvider.ShowForm(Action<FormError?> dismissed) => dismissed(Answer("show"));

    void IShareProvider.Share(string text, string link) => Calls.Add($"{text}|{link}");

    void IReviewProvider.RequestReview() => Calls.Add("review");

    /// <summary>
    /// Logs the call before answering, so a failing call appears in Calls too. With Failing set to
    /// "form", that call gets the error "no form" and the others get null.
    /// </summary>
    private FormError? Answer(string call)
    {
        Calls.Add(call);
        return call == Failing ? new FormError($"no {call}") : null;
    }

    private Ad Hand(string unit)
    {
        Handed.Add(new Ad(unit));
        return Handed[^1];
    }

    /// <summary>
    /// One class serves as full-screen ad and as banner.
    /// </summary>
    public sealed class Ad(string unit) : IFullScreenAd, IBannerView
    {
        private Action? _reward;

        public event Action? Opened, Closed, FailedToOpen, Loaded, LoadFailed;

        public string Unit => unit;

        public bool IsOpen { get; private set; }

        public bool IsDestroyed { get; private set; }

        /// <summary>
        /// Close does not reset IsOpen; an ad counts as open from Show until Destroy.
        /// </summary>
        public bool CanShow => !IsOpen && !IsDestroyed;

        /// <summary>
        /// A destroyed banner answers with LoadFailed, which exposes a load on a view already given
        /// up.
        /// </summary>
        public void Load(AdRequest request) => (IsDestroyed ? LoadFailed : Loaded)?.Invoke();

        public void Show(Action? rewardEarned)
        {
            (IsOpen, _reward) = (true, rewardEarned);
            // Raised after the state is set, so a handler already sees the ad as open.
            Opened?.Invoke();
        }

        public void Destroy() => (IsOpen, IsDestroyed) = (false, true);

        public void Watch()
        {
            // The reward comes before Closed, and is skipped when Show was given no callback.
            _reward?.Invoke();
            Close();
        }

        public void Close() => Closed?.Invoke();

        public void Fail() => FailedToOpen?.Invoke();
    }
}
