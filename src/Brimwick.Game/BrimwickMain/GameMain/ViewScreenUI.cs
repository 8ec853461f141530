using EG;
using MY;

namespace Brimwick.Main;

/// <summary>Slides the comic's pages left and right, and starts a page's first appearance.</summary>
public sealed class ViewScreenUI : BaseViewScreenUI
{
    private const int SplashPage = 5;

    /// <summary>The highest page whose first appearance has been played.</summary>
    public FlagID showPageFlag = FlagID.CreateString();

    public float viewWidth = 1024;
    public float moveDuration = .5f;
    public AudioID moveAudio = new();

    private readonly TweenSlot viewMoveSeq = new();

    public override void DoInit() { }

    public override void ShowInitView(ViewUnit[] allUnits, ViewUnit initUnit) => allUnits.ShowOnly(initUnit);

    /// <summary>A book has only left and right: any other kind of move leaves the screen as it is.</summary>
    public override void MoveView(ViewUnit nowUnit, ViewUnit preUnit, ViewMoveType moveType)
    {
        viewMoveSeq.End();
        if (moveType is not (ViewMoveType.L or ViewMoveType.R))
        {
            return;
        }

        var (arriving, leaving) = (nowUnit.Owner, preUnit.Owner);
        var away = new Vector3(moveType == ViewMoveType.R ? -viewWidth : viewWidth, 0, 0);
        SwitchTouch(false);
        viewMoveSeq.Play(this)
            .Append(leaving.TweenPosition(away, moveDuration, Ease.OutExpo))
            .Join(arriving.TweenPosition(-away, moveDuration, Ease.OutExpo).From())
            .WhenDone(() =>
            {
                leaving.At(Vector3.Zero).SetActive(false);
                SwitchTouch(true);
            });
        arriving.SetActive(true);
        ShowForFirstTime(nowUnit.Page());
        moveAudio.Play();

        void SwitchTouch(bool on) => arriving.GetOrAdd<CanvasGroup>().BlocksRaycasts = leaving.GetOrAdd<CanvasGroup>().BlocksRaycasts = on;
    }

    private void ShowForFirstTime(PageGimmick page)
    {
        if (showPageFlag.ReadPage() >= page.pageNum)
        {
            return;
        }

        showPageFlag.Write((int)page.pageNum);
        if (page.pageNum == SplashPage)
        {
            page.PlayNewPageMovie2();
        }
        else
        {
            page.PlayNewPageMovie();
        }
    }
}
