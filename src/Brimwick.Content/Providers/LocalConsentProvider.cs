/*
 * Keeps the player's answer about adverts in the preferences and derives the consent properties
 * from it. A missing key means not asked yet, 1 accepted and 0 declined. ShowFormIfRequired opens
 * the form only while no answer is stored; either button stores one, closes the card and calls
 * back. Updating and loading do no more than report whether the host is reachable, before they
 * return.
 */
using Common;

namespace Brimwick.Content.Providers;

/// <summary>Asks once whether adverts may be shown, and keeps the answer with the preferences.</summary>
public sealed class LocalConsentProvider : IConsentProvider
{
    private const string AnswerKey = "AdConsent";
    /// <summary>
    /// The part number is appended, giving four keys from DeviceID_0 to DeviceID_3. Renaming the
    /// prefix would give an existing installation a new ID.
    /// </summary>
    private const string DeviceKey = "DeviceID_";

    private static Preferences Preferences => Run.Current.Preferences;

    /// <summary>Random, and made once per installation: it tells nothing about the machine.</summary>
    public string DeviceID => string.Concat(Enumerable.Range(0, 4).Select(part => $"{RandomOnce(DeviceKey + part):x8}"));

    public ConsentStatus Status => Preferences.Has(AnswerKey) ? ConsentStatus.Obtained : ConsentStatus.Required;

    /// <summary>
    /// The check for the key keeps a player who has not answered yet from counting as one who
    /// declined.
    /// </summary>
    public bool Declined => Preferences.Has(AnswerKey) && Preferences.GetInt(AnswerKey) == 0;

    /// <summary>Either answer leaves the adverts that the player asks for.</summary>
    public bool CanRequestAds => Status == ConsentStatus.Obtained;

    public bool PrivacyOptionsRequired => true;

    public void UpdateConsentInfo(ConsentRequest request, Action<FormError?> updated) => updated(Reach());

    public void ShowFormIfRequired(Action<FormError?> dismissed)
    {
        if (Status == ConsentStatus.Required)
        {
            ShowForm(dismissed);
        }
        else
        {
            dismissed(null);
        }
    }

    public void LoadForm(Action<FormError?> loaded) => loaded(Reach());

    /// <summary>
    /// Asks even if an answer is stored, so that it can be changed. The old answer stands until a
    /// button is pressed.
    /// </summary>
    public void ShowForm(Action<FormError?> dismissed)
    {
        var card = Windows.Card(960, 1380);
        Overlay.ShowCard("ConsentForm", card.With(
            Ui.Ribbon(new("広告について", "About adverts"), 640).At(0, 676),
            Ui.Picture("shell/spots#promise").At(-6, 390),
            Ui.Text(
                new("ゲームに出てくるおもちゃの、架空の広告を\nプレイ中に表示してもいいですか？\n\n情報を集めたり、外へ送ったりはしません。\n「ヒントのときだけ」を選ぶと、\n広告はヒントを見るときだけ出ます。\nそれでも、すべて遊べます。\nタイトル画面でいつでも変更できます。",
                    "May we show make-believe adverts for\nthe game's toys while you play?\n\n"
                    + "Nothing is collected and nothing leaves\nthis computer. With “No, only for hints”,\nadverts show only when you ask for a hint.\n"
                    + "Either way, you can play the whole game.\nYou can change this on the title screen."),
                Lettering.Body with { Size = 39 }, 820, 460).At(-6, -50),
            Buttons.Wide("Accept", new("表示する", "Yes, show them"), Tone.Mint, 720).At(-6, -390).OnClick(() => Answer(1)),
            Buttons.Wide("Decline", new("ヒントのときだけ", "No, only for hints"), Tone.Mint, 720).At(-6, -545).OnClick(() => Answer(0))));

        void Answer(int accepted)
        {
            // Stored before the callback, so that a caller reading Status or Declined there sees
            // the new answer.
            Preferences.SetInt(AnswerKey, accepted);
            card.Root.Destroy();
            dismissed(null);
        }
    }

    private static FormError? Reach() => Run.Current.Host.IsReachable ? null : new FormError("The consent service cannot be reached.");

    /// <summary>
    /// Draws a number on the first call for a key and stores it, so later calls return the same
    /// one.
    /// </summary>
    private static int RandomOnce(string key)
    {
        if (!Preferences.Has(key))
        {
            Preferences.SetInt(key, Run.Current.Host.Random.Next());
        }

        return Preferences.GetInt(key);
    }
}
