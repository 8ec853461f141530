namespace EG;

/// <summary>An amount of an item. Scenes write one of an item as just its ID.</summary>
public sealed class ItemObtainGroup(ItemIDType kind = ItemIDType.R) : IAuthoringCheck
{
    public ItemID itemID = new("", kind);
    public int amount = 1;

    public static implicit operator ItemObtainGroup(string item) => new() { itemID = item };

    public void SetMain(ItemMain? main) => itemID.SetMain(main);

    public ItemID GetItemID() => itemID;

    public int GetAmount() => amount;

    public IEnumerable<string> Problems() => itemID.Problems();
}
