/*
 * Builds one sequence that takes the player from winning a page to the button for reaching it.
 * SetStage blocks touches and resets the props, the page flies in and vanishes, the steps from
 * WayToButton clear the view, and PopButton presents the button. The end of the sequence gives
 * touches back and switches this object off.
 */
using EG;
using MY;

namespace Brimwick.Main;

/// <summary>Flies a won page in, brings the book to the page before it, and pops up the button that leads to it.</summary>
public sealed class PageGetMovieGimmick : BaseExtraGimmick
{
    private const int FirstWonPage = 2;

    /// <summary>The backdrop, which fades.</summary>
    public required SceneObject bg;

    /// <summary>The part of the backdrop that turns.</summary>
    public required SceneObject bg1;

    /// <summary>The flying page; it carries an image.</summary>
    public required SceneObject page;

    public required SceneObject rBtn;

    /// <summary>The ring that spreads around the button.</summary>
    public required SceneObject showBtnEffect;

    public required PageMoveGimmick pageMoveGimmick;

    /// <summary>The pictures of pages 2 to 7.</summary>
    public List<Sprite> pageSprs = [];

    public required ParticleEffect showBtnParticle;
    public AudioID pageGetAudio = new();
    public AudioID showBtnAudio = new();

    private readonly TweenSlot pageGetSeq = new();

    public override void DoInit() => Bind(pageGetAudio, showBtnAudio);

    public override void Sync() { }

    public void PlayGetPageMovie(int pageNum)
    {
        // A joined tween counts from the start of the one before it, delay included. The page
        // therefore shrinks at 3 seconds and the backdrop fades out with it, ending at 3.5
        // together with the turn.
        var movie = pageGetSeq.Play(this).WhenStarted(() => SetStage(pageNum))
            .Append(bg.TweenAlpha(1, .5f, Ease.Linear))
            .Join(bg1.TweenRotation(new Vector3(0, 0, -50), 3.5f, Ease.Linear))
            .Join(page.TweenPosition(Vector3.Zero, 1, Ease.OutExpo))
            .Join(page.TweenScale(Vector3.UnitZ, .3f, Ease.InBack).After(3))
            .Join(bg.TweenAlpha(0, .5f, Ease.Linear));

        // The steps are enumerated while the sequence is being built, so their conditions see the
        // view as it is now, but their actions run later, in order. Each adds 0.8 seconds; with
        // none, the button follows directly.
        foreach (var step in WayToButton(pageNum))
        {
            movie.Wait(.4f).Call(step).Wait(.4f);
        }

        movie.Call(ReadyButtonIfHidden).Wait(.5f).Call(PopButton)
            .Append(rBtn.TweenScale(1, 2, Ease.OutElastic))
            .Join(showBtnEffect.TweenScale(1, 1.5f, Ease.OutExpo))
            .Join(showBtnEffect.TweenAlpha(0, 1.5f, Ease.OutExpo))
            .WhenDone(GetGameToucher().EnableTouch)
            .WhenDone(() => Owner.SetActive(false));
    }

    public override IEnumerable<string> Problems() =>
        [.. base.Problems(), .. Authoring.Unless(pageSprs.Count > Book.LastPage - FirstWonPage, "needs the pictures of pages 2 to 7")];

    /// <summary>
    /// Also undoes what an earlier run leaves behind: a page shrunk to nothing and a ring spread
    /// out and transparent.
    /// </summary>
    private void SetStage(int pageNum)
    {
        GetGameToucher().DisableTouch(hideViewUI: false);
        bg.SetAlpha(0);
        bg1.Turned(0);
        // Pictures start at page 2, so page 2 takes index 0 and page 7 index 5.
        page.At(0, 1200).Scaled(1).Require<Image>().Sprite = pageSprs[pageNum - FirstWonPage];
        showBtnEffect.Scaled(0).SetAlpha(1);
        Owner.SetActive(true);
        pageGetAudio.Play();
    }

    /// <summary>What must happen before the player sees the whole of the page before the new one.</summary>
    private IEnumerable<Action> WayToButton(int pageNum)
    {
        var current = vMain.GetCurrentView().Page();
        bool isOnPageBefore = current.pageNum == pageNum - 1;
        if (iMain.GetItemDetail() is { } closeUp && closeUp.IsOn())
        {
            yield return () => closeUp.CloseDetail(playSound: false);
        }

        if (current.OnFocusPanel())
        {
            yield return () =>
            {
                pageMoveGimmick.ShrinkPage();
                // On any earlier page the button has to wait for the move below.
                if (isOnPageBefore)
                {
                    ReadyButton();
                }
            };
        }

        // For new page 5, a player on page 2 is taken to page 4, while one already on page 4 stays
        // there.
        if (current.pageNum < pageNum - 1)
        {
            yield return () =>
            {
                vMain.MoveView(Book.ViewIdOf(pageNum - 1), playStepAudio: false, moveType: ViewMoveType.R);
                ReadyButton();
            };
        }
    }

    private void ReadyButton() => rBtn.Scaled(0).SetActive(true);

    /// <summary>
    /// Covers the case where no step has readied the button, such as when the whole of the page
    /// before is already in view.
    /// </summary>
    private void ReadyButtonIfHidden()
    {
        if (!rBtn.Active)
        {
            ReadyButton();
        }
    }

    private void PopButton()
    {
        showBtnParticle.Owner.SetActive(true);
        showBtnParticle.Play();
        rBtn.Scaled(.5f, .5f);
        showBtnAudio.Play();
    }
}
