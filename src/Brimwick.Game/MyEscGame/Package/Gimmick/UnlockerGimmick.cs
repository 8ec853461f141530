using MY;

namespace EG;

/// <summary>A puzzle's answer check. With the right keys it unlocks, once and for good, and its object appears.</summary>
public sealed class UnlockerGimmick : BaseGimmick
{
    public FlagID unlockFlag = FlagID.CreateBool("Unlock");
    public FlagEqualListGroup flagEquals = new("Key Flags");
    public ItemUseListGroup itemUseGroups = new("Key Items");

    /// <summary>When not empty, the keys count only in these views.</summary>
    public List<ViewID> viewIDs = [];
    public AudioID unlockAudio = new();
    public ScriptableTextData? unlockMessage;

    public override PrefixType GetPrefixType() => PrefixType.UL__;

    public override string GetCustomName() => NamedAfter(unlockFlag, "Unlock");

    public override void DoInit()
    {
        flagEquals.SetMain(fMain);
        Bind(unlockFlag);
        itemUseGroups.SetMain(egMain.itemMain);
        viewIDs.ForEach(view => view.SetMain(vMain));
        Bind(unlockAudio);
    }

    public override void Sync() => Owner.SetActive(IsUnlocked());

    public override void DoGimmick() => MatchKeys();

    /// <summary>The item comes last, so it is used only when everything else is right.</summary>
    public bool KeysAreCorrect() =>
        flagEquals.ReadAll()
        && (viewIDs.Count == 0 || viewIDs.Exists(view => view.GetID() == vMain.GetViewIDs().nowID))
        && itemUseGroups.SelectIsMatchAndUse();

    /// <summary>Tries the keys and unlocks when they are right.</summary>
    public bool MatchKeys()
    {
        bool correct = KeysAreCorrect();
        if (correct)
        {
            Unlock();
        }

        return correct;
    }

    public void Unlock()
    {
        if (IsUnlocked())
        {
            return;
        }

        unlockFlag.Write(true);
        Owner.EGSync();
        Owner.SetActive(true);
        unlockAudio.Play();
        Say(unlockMessage);
        gimmickPost?.DoGimmick();
    }

    public bool IsUnlocked() => unlockFlag.Read();
}
