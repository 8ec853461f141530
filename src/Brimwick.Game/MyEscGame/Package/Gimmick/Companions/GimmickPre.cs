/*
 * Writes flags, triggers other gimmicks, discards items and invokes events, in that fixed order,
 * so the triggered gimmicks run after the flags are written but before the items go. DoGimmick
 * hands both lists their main objects from Root on each run, before either is used.
 */
namespace EG;

/// <summary>Runs after the lock and before the gimmick's own step. Each switch turns one step on.</summary>
public sealed class GimmickPre : BaseGimmickCompanion
{
    public bool writeFlag;
    public bool doGimmick;
    public bool discardItem;
    public bool callback;
    public FlagEqualListGroup flagLists = new("Flag List");
    public ItemAmountListGroup discardItems = new("Discard Items");
    public List<BaseGimmick> preGimmicks = [];
    public EventList callbackEvent = [];

    public void DoGimmick()
    {
        flagLists.SetMain(Root?.flagMain);
        discardItems.SetMain(Root?.itemMain);
        if (writeFlag)
        {
            flagLists.WriteAll();
        }

        if (doGimmick)
        {
            Trigger(preGimmicks);
        }

        if (discardItem)
        {
            discardItems.DiscardAll();
        }

        if (callback)
        {
            callbackEvent.Invoke();
        }
    }
}
