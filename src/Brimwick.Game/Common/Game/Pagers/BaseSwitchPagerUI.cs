using MY;

namespace Brimwick;

/// <summary>Shows a dial's number at once, by swapping in the entry that the number indexes.</summary>
public abstract class BaseSwitchPagerUI : BasePagerUI, IAuthoringCheck
{
    protected abstract int PageCount { get; }

    public override void ShowDefaultPage(int pageNum) => Show(pageNum);

    public override void PageBack(int pageNum, int diff) => Show(pageNum);

    public override void PageNext(int pageNum, int diff) => Show(pageNum);

    public IEnumerable<string> Problems() =>
        pager.minNum + pager.amount > PageCount ? [$"The dial has numbers beyond its {PageCount} pages."] : [];

    protected abstract void Show(int pageNum);
}
