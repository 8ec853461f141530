using MY;

namespace EG;

/// <summary>An object that is there while its flag is true, and comes off when touched, perhaps as an item.</summary>
public sealed class RemoveGimmick : ButtonGimmick
{
    public FlagID attachFlag = FlagID.CreateBool("Attach");
    public bool obtainItem;

    /// <summary>The item this object stands for, whether or not taking it gives that item.</summary>
    public ItemObtainGroup itemObtainGroup = new(ItemIDType.N);

    /// <summary>When named, marks that the item has been found; until then it comes as a new one.</summary>
    public FlagID itemObtainFlag = FlagID.CreateBoolNullable("Get");
    public bool disableGimmick;
    public AudioID removeAudio = new();
    public SceneObject[] targetObjs = [];
    public ScriptableTextData? removeMessage;

    private bool syncByAttachGimmick;
    private Action? PostRemove;
    private bool runningUI;

    public override PrefixType GetPrefixType() => PrefixType.RM__;

    public override string GetCustomName() => NamedAfter(attachFlag, "Attach");

    public override bool DisableTouchAudio() => true;

    public override bool DisableTouchMessage() => true;

    public override void DoInit()
    {
        base.DoInit();
        Bind(attachFlag, itemObtainFlag);
        itemObtainGroup.SetMain(egMain.itemMain);
        Bind(removeAudio);
    }

    public override void Sync()
    {
        if (!syncByAttachGimmick)
        {
            Show(attachFlag.Read());
        }
    }

    /// <summary>Leaves it to the place above to show and hide this object.</summary>
    public void SetSyncByAttachGimmick() => syncByAttachGimmick = true;

    public string GetObtainItemID() => itemObtainGroup.itemID.GetID();

    public void SetPostRemoveAction(Action action) => PostRemove = action;

    public SceneObject[] GetTargetObjs() => targetObjs;

    public override void UpdateOnEditor() => itemObtainGroup.itemID.SetIDType(obtainItem ? ItemIDType.R : ItemIDType.X);

    // Below a place the object bears its item's name instead of a prefix.
    public override IEnumerable<string> Problems() => syncByAttachGimmick ? [] : base.Problems();

    internal void Show(bool shown) => ShowWith(targetObjs, shown);

    protected override void Touch()
    {
        if (runningUI || disableGimmick || !TryBegin())
        {
            return;
        }

        attachFlag.Write(false);
        HandOverItem();
        PostRemove?.Invoke();
        Hide();
        Say(removeMessage);
        gimmickPost?.DoGimmick();
    }

    private void HandOverItem()
    {
        if (obtainItem && itemObtainFlag.DefinedID() && !itemObtainFlag.Read())
        {
            itemObtainFlag.Write(true);
            itemObtainGroup.itemID.Obtain(itemObtainGroup.amount);
            return;
        }

        if (obtainItem)
        {
            itemObtainGroup.itemID.ObtainAgain(itemObtainGroup.amount);
        }

        removeAudio.Play();
    }

    private void Hide()
    {
        if (Owner.Get<BaseRemoveGimmickUI>() is not { } presenter)
        {
            Show(false);
            return;
        }

        runningUI = true;
        presenter.Remove(() =>
        {
            runningUI = false;

            // The item may have been put back while it was still coming off.
            Show(attachFlag.Read() && (Owner.Parent?.Get<AttachItemGimmick>()?.MultipleAttachable() != true));
        });
    }
}
