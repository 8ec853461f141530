namespace MY;

/// <summary>Shows one object of each listed pair.</summary>
public sealed class ObjectLocalizer : BaseLocalizeObject
{
    public List<ObjectLocalizerItem> items = [];

    public override void ViewJP() => items.ForEach(item => item.ViewJP());

    public override void ViewEN() => items.ForEach(item => item.ViewEN());
}
