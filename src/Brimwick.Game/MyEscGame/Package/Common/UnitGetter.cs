namespace EG;

/// <summary>Finds units among the direct children of one root.</summary>
public sealed class UnitGetter : Component
{
    public required SceneObject unitRoot;

    public SceneObject GetUnitRoot() => unitRoot;

    public T[] GetUnits<T>() where T : BaseUnit => [.. Units<T>()];

    public List<string> GetUnitIDs<T>() where T : BaseUnit => [.. Units<T>().Select(unit => unit.GetUnitID())];

    public bool HasUnit<T>(string id) where T : BaseUnit => Units<T>().Any(unit => unit.GetUnitID() == id);

    /// <summary>The first unit with this ID; none, and an error in the log, when there is no such unit.</summary>
    public T? GetUnit<T>(string id) where T : BaseUnit
    {
        var unit = Units<T>().FirstOrDefault(unit => unit.GetUnitID() == id);
        if (unit is null)
        {
            Log.Error($"EG  : Unit [ {id} ] > アタッチされてるgameObjectはないよ");
        }

        return unit;
    }

    private IEnumerable<T> Units<T>() where T : BaseUnit => unitRoot.Children.Select(child => child.Get<T>()).OfType<T>();
}
