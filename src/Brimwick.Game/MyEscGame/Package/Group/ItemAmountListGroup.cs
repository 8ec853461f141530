/*
 * Obtains or discards a list of item amounts in list order, through each entry's ItemID. The
 * shared obtainAgain switch decides whether ObtainAll treats the items as coming again.
 */
namespace EG;

public sealed class ItemAmountListGroup(string label = "Obtain Items") : BaseListGroup<ItemObtainGroup>(label)
{
    public bool obtainAgain;

    public void SetMain(ItemMain? main) => groups.ForEach(group => group.SetMain(main));

    /// <summary>Only the first item is announced with a sound, and none when they come again.</summary>
    public void ObtainAll()
    {
        foreach (var (index, group) in groups.Index())
        {
            if (obtainAgain || index == 0)
            {
                group.itemID.Obtain(group.amount, obtainAgain);
            }
            else
            {
                group.itemID.ObtainSilent(group.amount);
            }
        }
    }

    public void DiscardAll() => groups.ForEach(group => group.itemID.Discard(group.amount));

    /// <summary>
    /// Keeps the list's order. The IDs must differ, since building the dictionary from pairs throws
    /// on a repeated key.
    /// </summary>
    public OrderedDictionary<string, int> GetDictionary() =>
        new(groups.Select(group => KeyValuePair.Create(group.itemID.GetID(), group.amount)));

    public List<ItemID> GetIDsList() => groups.ConvertAll(group => group.GetItemID());

    public bool SetObtainAgain(bool again) => obtainAgain = again;

    public bool IsObtainAgain() => obtainAgain;
}
