namespace EG;

/// <summary>Sets a flag after a number of moves between views. A refusal by its lock starts the count again.</summary>
public sealed class TimeLagGimmick : BaseGimmick
{
    public FlagID completeFlag = FlagID.CreateBool();
    public int time = 10;

    private int count;

    public override PrefixType GetPrefixType() => PrefixType.TL__;

    public override string GetCustomName() => GetPrefix() + completeFlag.GetID();

    public override void DoInit()
    {
        Bind(completeFlag);
        vMain.SetPostViewMoveAction(PushCount);
    }

    public override void Sync() { }

    public override void DoGimmick() => PushCount();

    public void PushCount()
    {
        if (IsRefused())
        {
            ResetCount();
        }
        else if (!completeFlag.Read() && ++count == time)
        {
            completeFlag.Write(true);
        }
    }

    public void ResetCount() => count = 0;
}
