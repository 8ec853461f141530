using EG;

namespace Brimwick.Main;

/// <summary>The flags of a new main game, and the catalogue of its valid flag names.</summary>
public sealed class DefaultFlag : BaseDefaultFlag
{
    public override OrderedDictionary<string, object> GetDictionary() =>
        new(FlagTable.Rows.Select(row => KeyValuePair.Create(row.Name, row.NewGame)));
}
