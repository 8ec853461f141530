/*
 * Counts touches and, when triggerCount is reached, sets triggerFlag and runs the action gimmicks
 * in array order. The count lives only in this object, while the flag keeps the actions from
 * running again.
 */
namespace EG;

/// <summary>Fires once, at an exact number of touches with no refresh in between.</summary>
public sealed class PushActionGimmick : ButtonGimmick
{
    public uint triggerCount = 3;
    public FlagID triggerFlag = FlagID.CreateBool();
    public BaseGimmick[] actionGimmicks = [];

    private int pushCount;

    public override PrefixType GetPrefixType() => PrefixType.PA__;

    public override bool DisableTouchMessage() => true;

    public override void DoInit()
    {
        base.DoInit();
        Bind(triggerFlag);
        SetTouchAction(Push);
    }

    public override void Sync() => pushCount = 0;

    public void Push()
    {
        // Equality matches a single touch: with 3, the fourth passes by, and only Sync starts the
        // count over.
        if (++pushCount == triggerCount && !triggerFlag.Read())
        {
            triggerFlag.Write(true);
            Array.ForEach(actionGimmicks, gimmick => gimmick.DoGimmick());
        }
    }

    public override IEnumerable<string> Problems() =>
        [.. base.Problems(), .. Authoring.Unless(triggerCount is >= 1 and <= 20, "the count must lie between 1 and 20")];
}
