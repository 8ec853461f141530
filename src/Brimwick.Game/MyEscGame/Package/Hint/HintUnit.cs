/*
 * Decides from its flag conditions whether a hint is on offer, and records its unlocking.
 */
namespace EG;

/// <summary>A hint, on offer while all its conditions hold.</summary>
public sealed class HintUnit : BaseUnit
{
    public FlagEqualListGroup flag = new("Flag");
    public FlagID unlockFlag = FlagID.CreateBoolNullable("UnlockHint");

    private bool isUnlocked;

    public override PrefixType GetPrefixType() => PrefixType.H__;

    /// <summary>
    /// Hands the flag source to unlockFlag as well, which Unlock does not do itself.
    /// </summary>
    public bool IsActive()
    {
        flag.SetMain(GetFlagMain());
        unlockFlag.SetMain(GetFlagMain());
        return flag.ReadAll();
    }

    public void Unlock()
    {
        isUnlocked = true;
        unlockFlag.Write(true);
    }

    public bool IsUnlocked() => isUnlocked;
}
