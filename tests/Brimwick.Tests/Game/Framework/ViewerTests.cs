/*
 * Tests panels that open and close, dialogs that ask a question, and web links that wait for a
 * dialog's answer. Everything is driven by clicks on named buttons, and callbacks or opened
 * addresses are collected for comparison. SlowMovie stretches the closing of a dialog so that
 * clicks can arrive while it is still visible.
 */
using MY;
using static Brimwick.Tests.Bench;

namespace Brimwick.Tests.Game;

public sealed class ViewerTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void AViewerOpensAndClosesFromItsButtonsWithActionsAroundTheSound()
    {
        var (toggle, close) = (Button("Toggle"), Button("Close", 200));
        var viewer = new Viewer { isDefault = true, openAudio = Clip("open"), closeAudio = Clip("close") };
        var buttons = new ViewerTouchUI { toggleUI = [toggle], closeUI = [close] };
        using var host = Show(toggle.Owner, new SceneObject("Panel").With(viewer, buttons, close.Owner));
        host.Run.Listener.Started += clip => _calls.Add(clip.Name);
        // Reading the state inside the callbacks proves the order: the viewer is still off before
        // opening, and the panel is already hidden after closing.
        viewer.SetPreOpenAction(() => _calls.Add($"pre {viewer.IsOn()}"));
        viewer.SetPostCloseAction(() => _calls.Add($"post {host.IsShown("Panel")}"));

        host.Click(toggle);
        host.Click(close);
        // Opens without the sound or the pre-open action, so neither is in the expected list. The
        // toggle then finds the viewer on and closes it.
        viewer.VisibleOn();
        host.Click(toggle);

        Assert.Equal(["pre False", "open", "close", "post False", "close", "post False"], _calls);
    }

    [Fact]
    public void AQuestionReplacesTheScenesChoicesAndIsAnsweredOnceEvenWhileItFadesAway()
    {
        var modal = Dialogs.Question("Dialog");
        modal.choiceEvents = [[() => _calls.Add("default")]];
        using var host = Show(modal.Owner.With(new SlowMovie()));
        modal.DisplayOn();
        host.Click("No");
        host.Click("Yes");

        // The action given to Ask takes the place of the dialog's own choice events, so "default"
        // is not recorded a second time.
        modal.Ask(() =>
        {
            _calls.Add("asked");
            modal.DisplayOff();
        });
        host.Click("Yes");
        // The dialog is still active here, as SlowMovie hides it a second after DisplayOff, yet
        // the second answer must not count.
        host.Click("Yes");

        Assert.Equal(["default", "asked"], _calls);
    }

    /// <summary>
    /// The last case confirms the Japanese entry, which is a file address: GetUrl still returns it,
    /// but nothing is opened. Each answer closes the dialog.
    /// </summary>
    [Theory]
    [InlineData(false, "Yes", "https://example.com/en", 1)]
    [InlineData(false, "No", "https://example.com/en", 0)]
    [InlineData(true, "Yes", "file:///etc/passwd", 0)]
    public void AWebLinkOpensOnlyAConfirmedWebAddress(bool japanese, string answer, string url, int opened)
    {
        var (button, modal) = (Button("Link"), Dialogs.Question("Dialog"));
        var addresses = new ScriptableTextData { items = [new("site", "file:///etc/passwd", "https://example.com/en")] };
        var link = new WebLink { touch = button, ID = "site", modal = modal, data = addresses };
        using var host = Show(button.Owner.With(link), modal.Owner);
        host.DeviceIsJapanese = japanese;

        host.Click(button);
        // The click on the link only raises the question; opening before the answer would fail
        // here.
        Assert.Empty(host.OpenedUrls);
        host.Click(answer);

        Assert.Equal((url, opened, false), (link.GetUrl(), host.OpenedUrls.Count, host.IsShown("Dialog")));
    }

    private sealed class SlowMovie : BaseViewerMovie
    {
        public override void Show(SceneObject obj, Action? complete = null) => obj.SetActive(true);

        public override void Hide(SceneObject obj, Action? complete = null) =>
            new Sequence().Wait(1).WhenDone(() => obj.SetActive(false)).Play(this);
    }
}
