using System.Globalization;

namespace MY;

/// <summary>Shows a dial as one child object per number, and as a label.</summary>
public class DefaultPagerUI : BasePagerUI, IAuthoringCheck
{
    /// <summary>Its child i shows number i. A number without a child shows no page.</summary>
    public SceneObject? pagerRoot;

    public Label? pagerNumText;

    /// <summary>Hides the button that leads nowhere at either end.</summary>
    public bool disableOnEnd = true;

    private SceneObject? currentPage;

    public SceneObject[] GetPages() => pagerRoot?.GetChildObjects() ?? [];

    public void Page(int pageNum, int diff)
    {
        var pages = GetPages();
        Array.ForEach(pages, page => page.SetActive(false));
        currentPage = pages.ElementAtOrDefault(pageNum);
        currentPage?.SetActive(true);
        pagerNumText?.Text = pageNum.ToString(CultureInfo.InvariantCulture);
    }

    public override void ShowDefaultPage(int pageNum) => Page(pageNum, 0);

    public override void PageBack(int pageNum, int diff) => Page(pageNum, diff);

    public override void PageNext(int pageNum, int diff) => Page(pageNum, diff);

    public override void DisablePageBackUI() => Offer(backBtn, false);

    public override void DisablePageNextUI() => Offer(nextBtn, false);

    public override void EnablePageBackUI() => Offer(backBtn, true);

    public override void EnablePageNextUI() => Offer(nextBtn, true);

    public IEnumerable<string> Problems() => pagerRoot is { Children.Count: var pages } && pages != pager.amount
        ? [$"The dial has {pager.amount} numbers but {pages} pages."]
        : [];

    private void Offer(TouchActionGroup button, bool shown)
    {
        if (disableOnEnd)
        {
            button.GetSceneObject()?.SetActive(shown);
        }
    }
}
