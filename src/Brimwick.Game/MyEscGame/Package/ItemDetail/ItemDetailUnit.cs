namespace EG;

/// <summary>The close-up of the item with the same ID. Gimmicks below it are refreshed whenever it is shown.</summary>
public sealed class ItemDetailUnit : BaseUnit
{
    public override PrefixType GetPrefixType() => PrefixType.D__;
}
