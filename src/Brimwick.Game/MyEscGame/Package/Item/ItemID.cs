/*
 * Passes calls for one item on to the inventory, adding the stored ID. The inventory is the one
 * given to SetMain or else the one Authoring.OrTheScenes supplies. Actions go through Main and
 * throw when there is no inventory, while the authoring checks go through FoundMain and report a
 * problem instead.
 */
namespace EG;

/// <summary>A component's reference to one item.</summary>
public sealed class ItemID(string itemID = "", ItemIDType type = ItemIDType.R) : IAuthoringCheck
{
    public string itemID = itemID;
    public ItemIDType type = type;

    private ItemMain? iMain;

    internal ItemMain Main => FoundMain ?? throw new InvalidOperationException($"No inventory holds {itemID}.");

    private ItemMain? FoundMain => Authoring.OrTheScenes(iMain);

    public static implicit operator ItemID(string id) => new(id);

    public static ItemID Create() => new();

    public static ItemID CreateNullable() => new("", ItemIDType.N);

    public void SetMain(ItemMain? main) => iMain = main;

    public string GetID() => itemID;

    public string SetID(string id) => itemID = id;

    public void SetIDType(ItemIDType kind) => type = kind;

    public void Obtain(int amount = 1, bool isAgain = false) => Main.Obtain(itemID, amount, isAgain);

    public void ObtainAgain(int amount = 1) => Main.ObtainAgain(itemID, amount);

    public void ObtainSilent(int amount = 1) => Main.ObtainSilent(itemID, amount);

    public void Discard(int amount = 1) => Main.Discard(itemID, amount);

    public bool SelectIsMatch() => Main.SelectIsMatch(itemID);

    public void OpenDetail(bool playSound = true) => Main.OpenDetail(itemID, playSound);

    public ItemUnit? GetUnit() => Main.GetUnit(itemID);

    public void Sync() => GetUnit()?.Owner.EGSync();

    public List<string> GetItemIDs() => FoundMain?.GetUnitIDs() ?? [];

    public bool DefinedID() => itemID != "";

    public bool IsEmpty() => type == ItemIDType.R && !DefinedID();

    /// <summary>
    /// Type X and an empty ID skip the lookup but still need an inventory to be found, so without
    /// one even they give false.
    /// </summary>
    public bool HasID() => FoundMain is { } main && (type == ItemIDType.X || !DefinedID() || main.HasUnit(itemID));

    public bool NotHasID() => !HasID();

    /// <summary>
    /// An empty ID is a problem for type R only; with N or X it gives none, even without an
    /// inventory.
    /// </summary>
    public IEnumerable<string> Problems() =>
        IsEmpty() ? ["names no item"] : Authoring.Unless(!DefinedID() || HasID(), $"there is no item {itemID}");
}
