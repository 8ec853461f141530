using EG;
using MY;

namespace Brimwick.Main;

/// <summary>The buttons that serve every page: previous, next, and back out of a panel.</summary>
public sealed class PageMoveGimmick : BaseExtraGimmick
{
    public required ETButton lBtn;
    public required ETButton rBtn;
    public required ETButton bBtn;

    /// <summary>The number of pages held.</summary>
    public FlagID unlockedFlag = FlagID.CreateString();

    public override void DoInit()
    {
        Bind(unlockedFlag);
        lBtn.SetTouchAction(TouchLBtn);
        rBtn.SetTouchAction(TouchRBtn);
        bBtn.SetTouchAction(TouchBBtn);
    }

    public override void Sync() { }

    public void TouchLBtn() => vMain.MoveViewL();

    public void TouchRBtn() => vMain.MoveViewR();

    public void TouchBBtn() => ShrinkPage();

    /// <summary>Zooms out to the whole of the current page, refreshing the panel that is left unless told not to.</summary>
    public void ShrinkPage(bool doSync = true)
    {
        var page = vMain.GetCurrentView().Page();
        page.ExitPanel(doSync);
        page.ShowWholePage();
        page.ExpandPage(Vector3.Zero, 1);
    }

    public void ShowLRBtn(uint pageNum) =>
        Show(left: pageNum != 1, right: pageNum != Book.LastPage && pageNum != unlockedFlag.ReadPage(), back: false);

    public void ShowBackBtn() => Show(left: false, right: false, back: true);

    public void AddRBtn() => rBtn.Owner.SetActive(true);

    private void Show(bool left, bool right, bool back)
    {
        lBtn.Owner.SetActive(left);
        rBtn.Owner.SetActive(right);
        bBtn.Owner.SetActive(back);
    }
}
