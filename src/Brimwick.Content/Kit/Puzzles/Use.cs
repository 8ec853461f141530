using EG;

namespace Brimwick.Content;

/// <summary>What becomes of the selected item when a puzzle takes it.</summary>
public static class Use
{
    /// <summary>Its last use: one of it leaves the inventory.</summary>
    public static ItemUseGroup Up(string item) => new() { itemID = item, postUseAction = UseItemType.Discard };

    /// <summary>It stays in hand, ready for the next screw.</summary>
    public static ItemUseGroup Keep(string item) => new() { itemID = item };

    /// <summary>It stays in the inventory, unselected.</summary>
    public static ItemUseGroup PutBack(string item) => new() { itemID = item, postUseAction = UseItemType.Deselect };
}
