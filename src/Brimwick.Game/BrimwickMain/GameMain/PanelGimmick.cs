using EG;
using MY;

namespace Brimwick.Main;

/// <summary>A panel of a page. On the whole page it is one button; zoomed onto, its own things take the touches.</summary>
public sealed class PanelGimmick : BaseExtraGimmick
{
    public required ETButton focusBtn;

    /// <summary>The layer of the panel's things.</summary>
    public required CanvasGroup panelCG;

    /// <summary>The layer of <see cref="focusBtn"/>.</summary>
    public required CanvasGroup focusCG;

    /// <summary>Its local position is the point of the page that the zoom centres.</summary>
    public required SceneObject focusPoint;

    /// <summary>The shade shown while another panel is zoomed onto.</summary>
    public required SceneObject panelTone;

    public float expandRatio = 2;

    private PageGimmick Page => Owner.Parent!.Require<PageGimmick>();

    public override void DoInit() => focusBtn.SetTouchAction(TouchFocusBtn);

    public override void Sync() { }

    public void TouchFocusBtn()
    {
        SetPanelMode();
        Page.ShowBackBtn();
        Page.ExpandPage(focusPoint.LocalPosition, expandRatio);
    }

    public bool OnFocus() => panelCG.BlocksRaycasts;

    public void SetFocusMode() => (panelCG.BlocksRaycasts, focusCG.BlocksRaycasts) = (false, true);

    public void SetPanelMode()
    {
        (panelCG.BlocksRaycasts, focusCG.BlocksRaycasts) = (true, false);
        Page.Panels.FindAll(panel => panel != this).ForEach(panel => panel.DisablePanel());
    }

    public void EnablePanel() => Switch(on: true);

    public void DisablePanel() => Switch(on: false);

    public void ExitPanel(bool doSync = true)
    {
        if (doSync)
        {
            Owner.EGSync();
        }
    }

    public void SetExpandRatio(float ratio) => expandRatio = ratio;

    public override IEnumerable<string> Problems() => [.. base.Problems(), .. this.Needs<CanvasGroup>()];

    private void Switch(bool on)
    {
        Owner.Require<CanvasGroup>().BlocksRaycasts = on;
        panelTone.SetActive(!on);
    }
}
