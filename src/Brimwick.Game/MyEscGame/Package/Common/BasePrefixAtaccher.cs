namespace EG;

/// <summary>A unit or gimmick: a syncable component whose object is named after its kind.</summary>
public abstract class BasePrefixAtaccher : BaseEscGameInitTarget, ISyncable, IAuthoringCheck
{
    public abstract PrefixType GetPrefixType();

    public abstract void Sync();

    public string GetPrefix() => GetPrefixType().ToString();

    public string GetPrefixRegex() => $"(?<={GetPrefix()})(.*)";

    public bool PrefixIsMatch() => Owner.Name.Contains(GetPrefix(), StringComparison.Ordinal);

    /// <summary>The object's name after the first occurrence of the prefix; empty without one.</summary>
    public string GetOriginName() => Owner.Name.Split(GetPrefix(), 2) is [_, var rest] ? rest : "";

    /// <summary>The name the object should bear.</summary>
    public virtual string GetCustomName() => Owner.Name;

    public void RenamePrefix()
    {
        if (!PrefixIsMatch())
        {
            Owner.Name = GetPrefix() + GetCustomName();
        }

        Owner.Name = GetCustomName();
    }

    /// <summary>Brings derived settings, such as which references are in use, in line with the authored ones.</summary>
    public virtual void UpdateOnEditor() { }

    // An object has one name, so the first of its units and gimmicks decides the prefix.
    public virtual IEnumerable<string> Problems() =>
        Authoring.Unless(PrefixIsMatch() || Owner.Get<BasePrefixAtaccher>() != this, $"the name lacks the prefix {GetPrefix()}");
}
