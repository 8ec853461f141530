namespace EG;

/// <summary>Fills the hint window.</summary>
public abstract class BaseHintDisplayUI : BaseEscGameInitTarget
{
    public override void DoInit() { }

    public abstract void ShowActiveHints(List<HintUnit> hints);

    /// <summary>Binds the presenter's own touches; called once at start-up.</summary>
    public virtual void SetTriggerActions() { }
}
