/*
 * Takes the player through consent and on to the main title. ShowGDPRWindow asks for current
 * consent information, OnConsentInfoUpdated shows the form if it is required, and OnFormDismissed
 * ends in LoadTitleScene. LoadAndShowConsentForm is a separate path that reopens the form later
 * without changing scene.
 */
using Brimwick;
using MY;

namespace Common;

/// <summary>The consent flow. Errors are logged and never keep the player from the title.</summary>
public sealed class GDPR : Component
{
    private static IConsentProvider Consent => Run.Current.Service<IConsentProvider>();

    public static bool IsGDPRUser() => Consent.PrivacyOptionsRequired;

    /// <summary>Opens the form again, required or not, and stays in the scene.</summary>
    public static void LoadAndShowConsentForm()
    {
        Log.Info("LoadAndShowConsentForm Start!");
        Consent.LoadForm(loadError =>
        {
            if (Succeeded(loadError, "loadError"))
            {
                Consent.ShowForm(showError => Succeeded(showError, "showError"));
            }
        });
    }

    public void ShowGDPRWindow()
    {
        Log.Info("TestDeviceHashedId = " + Consent.DeviceID.ToUpperInvariant());
        var request = new ConsentRequest(UnderAgeOfConsent: false, DebugGeography.EuropeanEconomicArea, BuildSettings.TestDeviceIDs);
        Consent.UpdateConsentInfo(request, OnConsentInfoUpdated);
    }

    public void OnConsentInfoUpdated(FormError? error)
    {
        if (Succeeded(error, "consentError"))
        {
            Consent.ShowFormIfRequired(OnFormDismissed);
        }
        else
        {
            // Without consent information the form is skipped and the title loads directly.
            LoadTitleScene();
        }
    }

    public void LoadTitleScene() => Run.Current.LoadScene(nameof(SceneName.BW_TitleScene));

    /// <summary>
    /// Logs an error under the given kind and returns true only for null, so callers can branch on
    /// it or ignore the result.
    /// </summary>
    private static bool Succeeded(FormError? error, string kind)
    {
        if (error is not null)
        {
            Log.Warning($"error {kind} = {error.Message}");
        }

        return error is null;
    }

    private void OnFormDismissed(FormError? error)
    {
        if (Succeeded(error, "consentError"))
        {
            Log.Info($"ConsentStatus = {Consent.Status}");
            Log.Info($"CanRequestAds = {Consent.CanRequestAds}");
            // A dismissed form does not by itself allow ads, so the provider is asked. This comes
            // before the title loads, because the title initializes the ads.
            if (Consent.CanRequestAds)
            {
                Ads.Provider.DeliverEventsOnMainThread();
            }
        }

        LoadTitleScene();
    }
}
