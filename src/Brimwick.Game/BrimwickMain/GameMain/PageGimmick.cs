using EG;

namespace Brimwick.Main;

/// <summary>A page of the comic. Its children are exactly its panels, and its parent is what a zoom moves and scales.</summary>
public sealed class PageGimmick : BaseExtraGimmick
{
    private const float expandTime = .6f;

    public uint pageNum = 1;
    public required PageMoveGimmick pageMoveGimmick;

    private readonly TweenSlot panelFocusSeq = new();
    private readonly TweenSlot movieSeq = new();

    internal List<PanelGimmick> Panels => [.. Owner.Children.Select(child => child.Require<PanelGimmick>())];

    public override void DoInit() { }

    public override void Sync() => ShowWholePage();

    public uint GetPageNum() => pageNum;

    /// <summary>Offers every panel and the page buttons again. It does not undo a zoom.</summary>
    public void ShowWholePage()
    {
        foreach (var panel in Panels)
        {
            panel.EnablePanel();
            panel.SetFocusMode();
        }

        UpdateLRBtns();
    }

    public void UpdateLRBtns() => pageMoveGimmick.ShowLRBtn(pageNum);

    public void ShowBackBtn() => pageMoveGimmick.ShowBackBtn();

    public bool OnFocusPanel() => Panels.Exists(panel => panel.OnFocus());

    public void ExitPanel(bool doSync = true) => Panels.FindAll(panel => panel.OnFocus()).ForEach(panel => panel.ExitPanel(doSync));

    /// <summary>Zooms until a point of the page lies in the middle, magnified by <paramref name="ratio"/>.</summary>
    public void ExpandPage(Vector3 focusPoint, float ratio)
    {
        var zoomed = Owner.Parent!;
        panelFocusSeq.Play(this)
            .Append(zoomed.TweenPosition(-ratio * (focusPoint with { Z = 0 }), expandTime, Ease.OutExpo))
            .Join(zoomed.TweenScale(ratio, expandTime, Ease.OutExpo));
    }

    public void PrepareShowPageMovie() => Panels.ForEach(panel => panel.Owner.LocalScale = Vector3.Zero);

    /// <summary>The page's first appearance: its panels grow one after another, while the game takes no touches.</summary>
    public void PlayNewPageMovie(Action? onComplete = null)
    {
        // The empty callback puts the point that the panels join at the end of the wait.
        var movie = BeginMovie().Wait(.3f).Call(() => { });
        PrepareShowPageMovie();
        Panels.ForEach(panel => movie.Join(panel.Owner.TweenScale(1, 1, Ease.OutExpo).After(.6f)));
        movie.Wait(.5f).WhenDone(onComplete);
    }

    /// <summary>The first appearance of a page that is one picture: the whole view grows.</summary>
    public void PlayNewPageMovie2()
    {
        var view = vMain.GetCurrentView().Owner;
        BeginMovie().Wait(.8f).Append(view.TweenScale(1, 1.5f, Ease.OutExpo)).Wait(.5f);
        view.LocalScale = Vector3.Zero;
    }

    public override IEnumerable<string> Problems() =>
    [
        .. base.Problems(),
        .. Authoring.Unless(Owner.Children.All(child => child.Get<PanelGimmick>() is not null), "has a child that is no panel"),
    ];

    private Sequence BeginMovie()
    {
        var movie = movieSeq.Play(this).WhenDone(GetGameToucher().EnableTouch);
        GetGameToucher().DisableTouch(hideViewUI: true);
        return movie;
    }
}
