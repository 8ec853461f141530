namespace EG;

public static class UnitEx
{
    /// <summary>Switches every unit's object off, then the chosen ones' on.</summary>
    public static void ShowOnly<T>(this IEnumerable<T> units, params IEnumerable<T> shown) where T : BaseUnit
    {
        foreach (var unit in units)
        {
            unit.Owner.SetActive(false);
        }

        foreach (var unit in shown)
        {
            unit.Owner.SetActive(true);
        }
    }
}
