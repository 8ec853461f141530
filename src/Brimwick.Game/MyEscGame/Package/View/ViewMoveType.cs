namespace EG;

public enum ViewMoveType
{
    /// <summary>A jump to a named view.</summary>
    F,
    L,
    R,
    B,
}
