namespace EG;

/// <summary>The base of gimmicks that belong to one story.</summary>
public abstract class BaseExtraGimmick : BaseGimmick
{
    public override PrefixType GetPrefixType() => PrefixType.EX__;

    public override void DoGimmick() { }
}
