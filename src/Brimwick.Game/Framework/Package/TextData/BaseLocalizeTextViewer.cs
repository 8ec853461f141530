/*
 * Has each item fetch its texts before the base localisation runs, while the two language previews
 * reuse the texts fetched last.
 */
namespace MY;

/// <summary>Fills labels from tables, fetching the texts anew at every localisation.</summary>
public abstract class BaseLocalizeTextViewer<TItem> : BaseLocalizeObject, IAuthoringCheck where TItem : BaseLocalizeTextItem
{
    public List<TItem> items = [];

    public override void Localize()
    {
        items.ForEach(item => item.PreviewInInspector());
        base.Localize();
    }

    public override void ViewJP() => items.ForEach(item => item.ViewJP());

    public override void ViewEN() => items.ForEach(item => item.ViewEN());

    /// <summary>
    /// An empty ID passes the first check, but the second still searches that item's whole table
    /// for repeats.
    /// </summary>
    public IEnumerable<string> Problems() =>
    [
        .. items.Where(item => item.ErrorID()).Select(item => $"The table has no text {item.ID}."),
        .. items.Where(item => item.DataHasDoubleID()).Select(item => $"The table of {item.ID} repeats an ID."),
    ];
}
