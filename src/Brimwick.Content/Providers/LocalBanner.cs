/*
 * Draws one banner strip on a persistent overlay and reports the outcome through events. Load
 * removes the strip before it, then raises either LoadFailed or Loaded. The advert is fixed at
 * construction, so loading again shows the same one.
 */
using MY;

namespace Brimwick.Content.Providers;

/// <summary>A strip along the edge of the screen. Without an advert it fails to load.</summary>
internal sealed class LocalBanner(Advert? advert, AdSize size, AdPosition position) : IBannerView
{
    private SceneObject? _overlay;

    /// <summary>
    /// Raised inside Load itself, so a handler must be attached before that call.
    /// </summary>
    public event Action? Loaded;

    public event Action? LoadFailed;

    public void Load(AdRequest request)
    {
        Destroy();
        if (advert is null || !Run.Current.Host.IsReachable)
        {
            LoadFailed?.Invoke();
            return;
        }

        // Anchor and offset have opposite signs, which moves the strip inward: at the top, a
        // height of 130 gives an offset of -65.
        float edge = position == AdPosition.Top ? 0.5f : -0.5f;
        _overlay = Overlay.Show("Banner", Overlay.Layer.Banner,
            new SceneObject("Strip").Sized(size.Width, size.Height).Anchored(0, edge).At(0, -edge * size.Height).With(
                new Image { Color = advert.Color },
                Ui.Fill("Rule", Palette.Ink).Sized(size.Width, 6).Anchored(0, -edge),
                Ui.Paper("disc", 112, 112).At(-450, -2),
                new SceneObject("Toy").Sized(132, 116).At(-450, -2).With(new Image(Art.Get(advert.Toy)) { PreserveAspect = true }),
                Ui.Text(advert.Name, Lettering.Strong with { Size = 40, FlushLeft = true }, 750, 58).At(15, 22),
                Ui.Text(advert.Slogan, Lettering.Body with { Size = 30, FlushLeft = true }, 750, 44).At(15, -30),
                Advert.Mark().At(468, 0)));
        Loaded?.Invoke();
    }

    public void Destroy() => _overlay?.Destroy();
}
