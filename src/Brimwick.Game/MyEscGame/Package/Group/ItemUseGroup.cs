/*
 * Applies the effect of using one item: UseItem takes away the amount, clears the selection or
 * leaves both alone, according to postUseAction.
 */
namespace EG;

/// <summary>An item that must be selected, and what using it does to it.</summary>
public sealed class ItemUseGroup(ItemIDType kind = ItemIDType.R) : IAuthoringCheck
{
    public ItemID itemID = new("", kind);
    public int amount = 1;
    public UseItemType postUseAction;

    public void SetMain(ItemMain? main) => itemID.SetMain(main);

    public void UseItem()
    {
        if (SelectDiscard())
        {
            itemID.Discard(amount);
        }
        else if (postUseAction == UseItemType.Deselect)
        {
            // Clears whatever is selected, without checking that it is this item; amount plays no
            // part here.
            itemID.Main.Deselect();
        }
    }

    public ItemID GetItemID() => itemID;

    public int GetAmount() => amount;

    public UseItemType GetPostUseAction() => postUseAction;

    public bool SelectDiscard() => postUseAction == UseItemType.Discard;

    public IEnumerable<string> Problems() => itemID.Problems();
}
