using EG;

namespace Brimwick.Main;

/// <summary>The flags of the solved main room, as a visit first finds it. Page 7 is still to be won.</summary>
public sealed class DefaultFlagCleared : BaseDefaultFlag
{
    public override OrderedDictionary<string, object> GetDictionary() =>
        new(FlagTable.Rows.Select(row => KeyValuePair.Create(row.Name, row.Cleared)));
}
