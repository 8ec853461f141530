namespace EG;

/// <summary>Each time it is triggered, enters the current text of another flag, such as a dial's position.</summary>
public sealed class FlagInputGimmick : BaseInputGimmick
{
    public FlagID refFlag = FlagID.CreateString();

    /// <summary>A complete code is cleared by the next input instead of sliding.</summary>
    public bool useReset;

    private BaseFlagInputGimmickUI? Presenter => Owner.Get<BaseFlagInputGimmickUI>();

    public override PrefixType GetPrefixType() => PrefixType.FI__;

    public override string GetCustomName() => NamedAfter(inputFlag, "Input");

    public override void DoInit()
    {
        base.DoInit();
        Bind(refFlag);
    }

    public override void Sync()
    {
        string entered = inputFlag.ReadString();
        Presenter?.Sync(useReset && IsComplete(entered) ? 0 : Positions(entered));
    }

    public void Reset()
    {
        inputFlag.Write("");
        Presenter?.Reset();
    }

    protected override string Append(string entered)
    {
        entered = (useReset && IsComplete(entered) ? "" : Slide(entered)) + refFlag.ReadString();
        Presenter?.Input(Positions(entered));
        if (useReset && IsComplete(entered))
        {
            Presenter?.Reset();
        }

        return entered;
    }

    private int Positions(string entered) => Math.Min(entered.Length, inputLength);
}
