namespace EG;

/// <summary>What happens to a selected item that fits.</summary>
public enum UseItemType
{
    None,
    Discard,
    Deselect,
}
