/*
 * Shows an advert as a card over the screen, once per object. Show picks the advert, builds the
 * card and raises Opened; Close removes it, raises Closed and pays the reward if the countdown had
 * finished. With rewardSeconds at 0 there is no countdown and the reward callback is not used.
 */
using MY;

namespace Brimwick.Content.Providers;

/// <summary>A poster on a card. It can always be closed, but a rewarded one pays only once its countdown has run out.</summary>
internal sealed class LocalFullScreenAd(Func<Advert> nextAdvert, int rewardSeconds, Func<bool> allowed) : IFullScreenAd
{
    private const float FootY = -540;

    private SceneObject? _overlay;
    private bool _spent;
    /// <summary>
    /// Stays null until the countdown ends, which is how Close knows whether there is a reward to
    /// pay.
    /// </summary>
    private Action? _earned;

    public event Action? Opened;

    public event Action? Closed;

    public event Action? FailedToOpen;

    /// <summary>
    /// Asks allowed afresh on each read, so a change of consent after loading still counts.
    /// </summary>
    public bool CanShow => !_spent && allowed();

    public void Show(Action? rewardEarned)
    {
        if (!CanShow)
        {
            FailedToOpen?.Invoke();
            return;
        }

        _spent = true;
        // Taken here and not at loading, so an ad that is never shown uses up no turn in the list.
        var advert = nextAdvert();
        var card = Windows.Card(960, 1360);
        card.With(
            Ui.Picture(advert.Poster).At(-6, 220),
            Advert.Mark().At(330, 548),
            Ui.Text(advert.Name, Lettering.Strong with { Size = 60 }, 820, 90).At(-6, -240),
            Ui.Text(advert.Slogan, Lettering.Body with { Size = 36 }, 860, 60).At(-6, -350),

            // In the corner opposite the hint window's own, so that a second tap cannot close that too.
            Buttons.Close(card).At(-card.Size.X / 2 + 44, card.Size.Y / 2 - 34).OnClick(Close));
        _overlay = Overlay.ShowCard("Advert",
            rewardSeconds > 0 ? WithCountdown(card, rewardEarned) : card.With(WayOn(new("ゲームへ", "On to the game"))));
        Opened?.Invoke();
    }

    /// <summary>
    /// Spends the ad even if it was never shown. It raises no event and pays nothing, which is left
    /// to Close.
    /// </summary>
    public void Destroy()
    {
        _spent = true;
        _overlay?.Destroy();
    }

    private SceneObject WayOn(Words words) => Buttons.Wide("Continue", words, Tone.Gold, 560).At(-6, FootY).OnClick(Close);

    private SceneObject WithCountdown(SceneObject card, Action? rewardEarned)
    {
        var number = Ui.Paper("disc", 110, 110).At(-340, 0);
        var waiting = new SceneObject("Countdown").At(-6, FootY).With(
            Ui.Paper("well", 820, 140),
            number,
            Ui.Text(new("0になったらヒントがもらえます。\n先に閉じると もらえません。", "Your hint is ready at zero.\nClose early and you won't get it."),
                Lettering.Small with { FlushLeft = true }, 630, 110).At(60, 0));
        var collect = WayOn(new("ヒントを見る", "Get my hint")).Hidden();

        var countdown = new Sequence();
        // For 5 seconds this gives 5, 4, 3, 2, 1, each held for one second. No zero is drawn: the
        // collect button takes the countdown's place instead.
        foreach (var sprite in Enumerable.Range(1, rewardSeconds).Reverse().Select(Ui.Number))
        {
            countdown.Call(() => number.Require<Image>().Sprite = sprite).Wait(1);
        }

        countdown.WhenDone(() =>
        {
            _earned = rewardEarned;
            waiting.SetActive(false);
            collect.SetActive(true);
        }).Play(card);
        return card.With(waiting, collect);
    }

    // The reward comes last, so that what it sets off is seen and heard.
    private void Close()
    {
        Destroy();
        Closed?.Invoke();
        _earned?.Invoke();
    }
}
