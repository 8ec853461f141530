/*
 * Hands over the listed items on a touch and records the pickup in a flag, from which Sync decides
 * whether the targets still show. PickupFlag picks the flag, and Obtain and Sync both go through
 * it, so they agree on which one counts.
 */
using MY;

namespace EG;

/// <summary>An item lying in the room: touched, it goes into the inventory and is gone for good.</summary>
public sealed class ItemObtainGimmick : ButtonGimmick
{
    public ItemAmountListGroup obtainItems = [];
    public bool useObtainAgainFlag;
    public FlagID obtainAgainFlag = FlagID.CreateBoolNullable();
    public AudioID obtainAgainAudio = new();
    public bool useCustomFlag;

    /// <summary>Named by itself: "Get" and the first item's ID.</summary>
    public FlagID obtainFlag = FlagID.CreateBool();
    public FlagID customFlag = FlagID.CreateBool("Get");
    public SceneObject[] targetObjs = [];
    public ScriptableTextData? obtainMessage;

    private FlagID PickupFlag => useCustomFlag ? customFlag : obtainFlag;

    public override PrefixType GetPrefixType() => PrefixType.IO__;

    public override string GetCustomName() => HasGetItems() ? GetPrefix() + obtainItems.First().itemID.GetID() : Owner.Name;

    public override bool DisableTouchAudio() => true;

    public override bool DisableTouchMessage() => true;

    public override void DoInit()
    {
        base.DoInit();
        // Gives obtainFlag its derived ID before the flags are bound.
        UpdateOnEditor();
        Bind(obtainFlag, customFlag, obtainAgainFlag);
        obtainItems.SetMain(iMain);
        Bind(obtainAgainAudio);
        SetTouchAction(Obtain);
    }

    public override void Sync() => ShowWith(targetObjs, !PickupFlag.Read());

    public void Obtain()
    {
        // Marked before ObtainAll, so that the mark is in place when the items are handed over.
        if (useObtainAgainFlag && obtainAgainFlag.Read())
        {
            obtainItems.SetObtainAgain(true);
        }

        // Written first, so that a refresh during ObtainAll would already find the pickup taken.
        PickupFlag.Write(true);
        obtainItems.ObtainAll();
        ShowWith(targetObjs, false);
        if (obtainItems.IsObtainAgain())
        {
            obtainAgainAudio.Play();
        }

        Say(obtainMessage);
    }

    public bool HasGetItems() => obtainItems.HasGroup();

    public override void UpdateOnEditor()
    {
        if (HasGetItems())
        {
            // A first item "Key" gives "GetKey". Pickups that start with the same item get the
            // same ID, unless they use customFlag.
            obtainFlag.SetID("Get" + obtainItems.First().itemID.GetID());
        }

        obtainFlag.SetIDType(useCustomFlag ? FlagIDType.X : FlagIDType.BR);
        customFlag.SetIDType(useCustomFlag ? FlagIDType.BR : FlagIDType.X);
    }
}
