namespace EG;

public sealed class ItemUseListGroup(string label = "Use Items") : BaseListGroup<ItemUseGroup>(label)
{
    public void SetMain(ItemMain? main) => groups.ForEach(group => group.SetMain(main));

    /// <summary>
    /// Uses every entry that names the selected item, each against the selection as the earlier uses left it.
    /// An empty list asks for nothing and so always matches.
    /// </summary>
    public bool SelectIsMatchAndUse()
    {
        bool matched = !HasGroup();
        foreach (var group in groups.Where(group => group.itemID.SelectIsMatch()))
        {
            group.UseItem();
            matched = true;
        }

        return matched;
    }

    public void UseAll() => groups.ForEach(group => group.UseItem());

    public List<ItemID> GetIDsList() => groups.ConvertAll(group => group.GetItemID());
}
