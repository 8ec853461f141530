namespace Common;

/// <summary>
/// Asks for and remembers the player's consent to advertising. Each callback is run once, during the call or on a later frame,
/// with null for success.
/// </summary>
public interface IConsentProvider
{
    /// <summary>What identifies this installation in <see cref="ConsentRequest.TestDeviceIDs"/>.</summary>
    string DeviceID { get; }

    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    /// <summary>Whether the player must be offered a way to change the answer.</summary>
    bool PrivacyOptionsRequired { get; }

    void UpdateConsentInfo(ConsentRequest request, Action<FormError?> updated);

    /// <summary>Calls back when the form has been answered, or at once when none is needed.</summary>
    void ShowFormIfRequired(Action<FormError?> dismissed);

    void LoadForm(Action<FormError?> loaded);

    /// <summary>Shows the form that <see cref="LoadForm"/> has loaded, needed or not.</summary>
    void ShowForm(Action<FormError?> dismissed);
}
