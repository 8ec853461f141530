/*
 * Turns a touch with a fitting item selected into a filled place, recorded in attachFlag and, when
 * several items fit, the item's ID in multipleAttachFlag. Sync rebuilds the picture from these
 * flags, while Touch writes them and shows the matching child directly. The RemoveGimmick children
 * share attachFlag and clear it when they come off, which opens the place again.
 */
using MY;

namespace EG;

/// <summary>
/// A place that takes the selected item. For each item that fits it has a child, named by the item's ID,
/// whose <see cref="RemoveGimmick"/> stands for that item in place.
/// </summary>
public sealed class AttachItemGimmick : ButtonGimmick
{
    public FlagID attachFlag = FlagID.CreateBool("Attach");
    public ItemUseListGroup usableItems = new("Usable Items");

    /// <summary>Keeps which item is in, when several fit.</summary>
    public FlagID multipleAttachFlag = FlagID.CreateString("ItemIn");
    public AudioID attachAudio = new();
    public ScriptableTextData? attachMessage;
    public ScriptableTextData? notMatchMessage;

    private Action? PostAttach;
    private Action? PreAttach;

    private IEnumerable<RemoveGimmick> Attachables => Owner.Children.Select(child => child.Get<RemoveGimmick>()).OfType<RemoveGimmick>();

    public override PrefixType GetPrefixType() => PrefixType.AI__;

    public override string GetCustomName() => NamedAfter(attachFlag, "Attach");

    public override bool DisableTouchAudio() => true;

    public override bool DisableTouchMessage() => true;

    public override void DoInit()
    {
        base.DoInit();
        Bind(attachAudio);
        Bind(attachFlag, multipleAttachFlag);
        usableItems.SetMain(iMain);
        // The children share attachFlag, so if each followed it in its own Sync, all of them would
        // appear at once.
        Attachables.ToList().ForEach(attachable => attachable.SetSyncByAttachGimmick());
    }

    public override void Sync()
    {
        // Everything is hidden first, so that no child from an earlier state stays visible beside
        // the current one.
        Owner.Children.ToList().ForEach(child => child.SetActive(false));
        Attachables.ToList().ForEach(attachable => attachable.Show(false));
        if (attachFlag.Read())
        {
            // With a single item the ID comes from the list, because Touch writes
            // multipleAttachFlag only when several fit.
            string? item = MultipleAttachable() ? multipleAttachFlag.ReadString() : usableItems.FirstOrDefault()?.itemID.GetID();
            AttachableFor(item)?.Show(true);
        }
    }

    public void SetPreAttachAction(Action action) => PreAttach = action;

    public void SetPostAttachAction(Action action) => PostAttach = action;

    public SceneObject? GetRespondObject(string itemID) => AttachableFor(itemID)?.Owner;

    public bool MultipleAttachable() => usableItems.Count() > 1;

    public bool UsableItemIsEmpty() => !usableItems.HasGroup();

    public bool NotExistsSameNameChild() => usableItems.Any(item => Owner.Child(item.itemID.GetID()) is null);

    public bool NotExistsRespondRemoveGimmick() => usableItems.Any(item => AttachableFor(item.itemID.GetID()) is null);

    public override void UpdateOnEditor() => multipleAttachFlag.SetIDType(MultipleAttachable() ? FlagIDType.SR : FlagIDType.X);

    public override IEnumerable<string> Problems() =>
    [
        .. base.Problems(),
        .. Authoring.Unless(!UsableItemIsEmpty(), "takes no item"),
        .. Authoring.Unless(!NotExistsSameNameChild(), "lacks a child named after an item it takes"),
        .. Authoring.Unless(!NotExistsRespondRemoveGimmick(), "lacks a child that stands for an item it takes"),
        .. Authoring.Unless(
            Attachables.All(child => child.attachFlag.GetID() == attachFlag.GetID()), "has a child with another attach flag"),
    ];

    protected override void Touch()
    {
        // A filled place ends here without calling TryBegin.
        if (attachFlag.Read() || !TryBegin())
        {
            return;
        }

        // Runs before the item is tested, so also for one that does not fit.
        PreAttach?.Invoke();
        // Read before SelectIsMatchAndUse, so that the ID does not depend on what using the item
        // does to the selection.
        string selected = iMain.GetSelectItemId();
        if (!usableItems.SelectIsMatchAndUse())
        {
            Say(notMatchMessage);
            return;
        }

        attachFlag.Write(true);
        if (MultipleAttachable())
        {
            multipleAttachFlag.Write(selected);
        }

        PostAttach?.Invoke();
        attachAudio.Play();
        var attached = AttachableFor(selected);
        // This refresh does not show the child, whose Sync leaves that to this class, so Show has
        // to follow.
        attached?.Owner.EGSync();
        attached?.Show(true);
        Owner.Get<BaseAttachItemGimmickUI>()?.Attach();
        Say(attachMessage);
        gimmickPost?.DoGimmick();
    }

    /// <summary>
    /// Goes by the item ID in the child's RemoveGimmick, not by the child's name; the first match
    /// wins.
    /// </summary>
    private RemoveGimmick? AttachableFor(string? itemID) => Attachables.FirstOrDefault(child => child.GetObtainItemID() == itemID);
}
