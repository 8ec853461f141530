namespace EG;

/// <summary>A manager of one kind of unit, which it finds through the <see cref="UnitGetter"/> beside it.</summary>
public abstract class BaseUnitOwner<TUnit> : Component, IAuthoringCheck where TUnit : BaseUnit
{
    private UnitGetter Getter => Owner.Require<UnitGetter>();

    public TUnit? GetUnit(string id) => Getter.GetUnit<TUnit>(id);

    public bool HasUnit(string id) => Getter.HasUnit<TUnit>(id);

    public TUnit[] GetUnits() => Getter.GetUnits<TUnit>();

    public List<string> GetUnitIDs() => Getter.GetUnitIDs<TUnit>();

    public SceneObject GetUnitRoot() => Getter.GetUnitRoot();

    public IEnumerable<string> Problems() => Owner.Get<UnitGetter>() is null ? this.Needs<UnitGetter>() :
    [
        .. GetUnitRoot().Children.Where(child => child.Get<TUnit>() is null).Select(child => $"{child.Name} is no {typeof(TUnit).Name}"),
        .. GetUnitIDs().CountBy(id => id).Where(id => id.Value > 1).Select(id => $"several units have the ID {id.Key}"),
    ];
}
