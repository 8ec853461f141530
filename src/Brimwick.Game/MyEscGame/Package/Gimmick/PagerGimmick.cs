/*
 * Links the Pager on the same object with a flag in both directions: PostStep writes the dial's
 * number after a step, and Sync sets the dial from the flag. DoInit hands the pager its callbacks,
 * so DoGimmick only turns the page and the write follows from there.
 */
using MY;

namespace EG;

/// <summary>Keeps the number of the dial beside it in a flag, with a lock before and a post-action after every step.</summary>
public sealed class PagerGimmick : BaseGimmick
{
    public FlagID pagerFlag = FlagID.CreateStringNullable("Pager");

    /// <summary>Without a flag: a refresh turns the dial back to its initial number.</summary>
    public bool resetOnSync;
    public ScriptableTextData? pagerBackMessage;
    public ScriptableTextData? pagerNextMessage;

    private Pager Pager => Owner.Require<Pager>();

    public override PrefixType GetPrefixType() => PrefixType.PG__;

    public override string GetCustomName() => FlagIsEmpty() ? Owner.Name : NamedAfter(pagerFlag, "Pager");

    public override void DoInit()
    {
        Bind(pagerFlag);
        Pager.SetPostNextAction(PostNext);
        Pager.SetPostBackAction(PostBack);
        Pager.SetEnabledFunc(IsEnabled);
    }

    public override void Sync()
    {
        if (!FlagIsEmpty())
        {
            // With minNum 1 and an amount of 12, the bounds passed are 1 and 12.
            Pager.ResetDial(pagerFlag.ReadNumber(Pager.minNum, Pager.minNum + Pager.GetAmount() - 1));
        }
        else if (resetOnSync)
        {
            Pager.ResetDial();
        }
    }

    public override void DoGimmick() => Pager.PageNext();

    public void SyncChilds() => Owner.Children.ToList().ForEach(child => child.EGSync());

    public int GetCurrentNum() => Pager.GetCurrentNum();

    /// <summary>
    /// The pager holds this as its enabled test, which is why DoGimmick asks no lock itself.
    /// </summary>
    public bool IsEnabled() => !IsRefused();

    public bool FlagIsEmpty() => !pagerFlag.DefinedID();

    public override IEnumerable<string> Problems() => [.. base.Problems(), .. this.Needs<Pager>()];

    private void PostNext() => PostStep(pagerNextMessage);

    private void PostBack() => PostStep(pagerBackMessage);

    private void PostStep(ScriptableTextData? message)
    {
        // Comes before the children's refresh and gimmickPost, so that they read the new number.
        pagerFlag.Write(GetCurrentNum());
        SyncChilds();
        gimmickPost?.DoGimmick();
        Say(message);
    }
}
