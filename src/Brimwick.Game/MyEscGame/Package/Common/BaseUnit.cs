namespace EG;

/// <summary>A view, item, close-up or hint, found by the ID in its object's name.</summary>
public abstract class BaseUnit : BasePrefixAtaccher
{
    public string GetUnitID() => GetOriginName();

    public override void DoInit() { }

    public override void Sync() { }
}
