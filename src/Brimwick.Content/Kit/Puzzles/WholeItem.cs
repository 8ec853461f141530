namespace Brimwick.Content;

/// <summary>
/// Marks a lock that lies over the whole of an item seen up close. Touched with nothing but that item in hand, it is only
/// the item being touched: its own shake answers, and the kit does not ask for something to use on it.
/// </summary>
public sealed class WholeItem : Component;
