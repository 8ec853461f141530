namespace MY;

/// <summary>Shows the <see cref="Pager"/> beside it and holds its buttons.</summary>
public abstract class BasePagerUI : Component
{
    public TouchActionGroup backBtn = new();
    public TouchActionGroup nextBtn = new();

    protected Pager pager => Owner.Require<Pager>();

    public virtual void SetPageAction(Action back, Action next)
    {
        backBtn.SetTriggerAction(back);
        nextBtn.SetTriggerAction(next);
    }

    /// <summary>Shows a number without motion.</summary>
    public abstract void ShowDefaultPage(int pageNum);

    /// <summary>The dial has stepped back by <paramref name="diff"/> to <paramref name="pageNum"/>.</summary>
    public abstract void PageBack(int pageNum, int diff);

    /// <summary>The dial has stepped forward by <paramref name="diff"/> to <paramref name="pageNum"/>.</summary>
    public abstract void PageNext(int pageNum, int diff);

    /// <summary>A dial that does not wrap has reached its first number. The buttons stay as they are unless overridden.</summary>
    public virtual void DisablePageBackUI() { }

    /// <summary>A dial that does not wrap has reached its last number.</summary>
    public virtual void DisablePageNextUI() { }

    public virtual void EnablePageBackUI() { }

    public virtual void EnablePageNextUI() { }
}
