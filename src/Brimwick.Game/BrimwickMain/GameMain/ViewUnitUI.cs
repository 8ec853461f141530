namespace Brimwick.Main;

/// <summary>Sits on a view's object and names the page that the view shows.</summary>
public sealed class ViewUnitUI : Component
{
    public required PageGimmick pageGimmick;

    public PageGimmick GetPageGimmick() => pageGimmick;
}
