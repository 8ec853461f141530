namespace Brimwick.Content.Providers;

/// <summary>Shares by way of the clipboard, and says so.</summary>
public sealed class ClipboardShareProvider : IShareProvider
{
    private SceneObject? _toast;

    public void Share(string text, string link)
    {
        Run.Current.Host.SetClipboard(text + link);
        _toast?.Destroy();
        var card = Ui.Paper("card", 940, 170).Anchored(0, 0.5f).At(0, 100).With(
            Ui.Icon("copy", 90).At(-380, 6),
            Ui.Text(new("リンクをコピーしました", "Link copied to the clipboard"), Lettering.Strong, 740, 70).At(50, 6));
        _toast = Overlay.Show("Copied", Overlay.Layer.Toast, card);
        _toast.Require<Overlay>().StartRoutine(DropIn(card));
    }

    // A routine, because a loading scene stops every tween and would leave the card hanging.
    private static IEnumerable<Wait> DropIn(SceneObject card)
    {
        card.TweenY(-130, 0.35f, Ease.OutBack).Play(card);
        yield return Wait.Seconds(2.5f);
        card.TweenY(100, 0.25f, Ease.InQuad).Play(card);
        yield return Wait.Seconds(0.25f);
        card.Root.Destroy();
    }
}
