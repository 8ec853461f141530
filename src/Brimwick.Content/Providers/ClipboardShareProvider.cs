namespace Brimwick.Content.Providers;

/// <summary>Shares by way of the clipboard, and says so.</summary>
public sealed class ClipboardShareProvider : IShareProvider
{
    private SceneObject? _toast;

    public void Share(string text, string link)
    {
        Run.Current.Host.SetClipboard(text + link);
        _toast?.Destroy();
        _toast = Overlay.Show("Copied", Overlay.Layer.Toast, Ui.Paper("card", 940, 170).Anchored(0, 0.5f).At(0, 100).As(out var card).With(
            Ui.Icon("copy", 90).At(-380, 6),
            Ui.Text(new("リンクをクリップボードにコピーしました", "Link copied to the clipboard"), Lettering.Strong, 740, 70).At(50, 6)));
        new Sequence()
            .Append(card.TweenY(-130, 0.35f, Ease.OutBack))
            .Wait(2)
            .Append(card.TweenY(100, 0.25f, Ease.InQuad))
            .WhenDone(_toast.Destroy)
            .Play(card);
    }
}
