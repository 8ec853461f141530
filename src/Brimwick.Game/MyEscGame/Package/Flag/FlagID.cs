using System.Globalization;

namespace EG;

/// <summary>A component's reference to one flag. An empty name means no flag.</summary>
public sealed class FlagID(string flagID = "", FlagIDType type = FlagIDType.BR, string filter = "") : IAuthoringCheck
{
    public string flagID = flagID;
    public FlagIDType type = type;

    /// <summary>Narrows <see cref="GetFlagIDs"/> to the names that contain it.</summary>
    public string filter = filter;

    private FlagMain? fMain;

    private FlagMain Main => Authoring.OrTheScenes(fMain) ?? throw new InvalidOperationException($"No flag store holds {flagID}.");

    private Type ValueType => type is FlagIDType.BN or FlagIDType.BR ? typeof(bool) : typeof(string);

    public static implicit operator FlagID(string name) => new(name);

    public static FlagID CreateBool(string filter = "") => new("", FlagIDType.BR, filter);

    public static FlagID CreateString(string filter = "") => new("", FlagIDType.SR, filter);

    public static FlagID CreateBoolNullable(string filter = "") => new("", FlagIDType.BN, filter);

    public static FlagID CreateStringNullable(string filter = "") => new("", FlagIDType.SN, filter);

    public void SetMain(FlagMain? main) => fMain = main;

    public string GetID() => flagID;

    public string SetID(string name) => flagID = name;

    public void SetIDType(FlagIDType kind) => type = kind;

    public void ResetFilter(string word) => filter = word;

    public bool Read() => Main.Read(flagID);

    public string ReadString() => Main.Read<string>(flagID);

    /// <summary>
    /// The number a text flag spells. A saved text that is no number from <paramref name="min"/> to <paramref name="max"/>
    /// is logged and replaced by the flag's default, so that conditions on the flag agree with what is shown.
    /// </summary>
    public int ReadNumber(int min, int max)
    {
        string saved = ReadString();
        if (Parse(saved) is { } number)
        {
            return number;
        }

        number = Parse(Main.GetDefaultData().GetValueOrDefault(flagID) as string) ?? min;
        Log.Warning($"The saved flag {flagID} holds \"{saved}\", and is set back to {number}.");
        Write(number);
        return number;

        int? Parse(string? text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out int value) && value >= min && value <= max ? value : null;
    }

    public void Write(bool value) => WriteIfNamed(value);

    public void Write(string value) => WriteIfNamed(value);

    /// <summary>Writes a number as decimal text.</summary>
    public void Write(int value) => Write(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The catalogue's names that suit this reference's kind and filter.</summary>
    public List<string> GetFlagIDs() => type == FlagIDType.X ? [] :
    [
        .. Main.GetDefaultData()
            .Where(flag => flag.Value.GetType() == ValueType && flag.Key.Contains(filter, StringComparison.Ordinal))
            .Select(flag => flag.Key),
    ];

    public bool DefinedID() => flagID != "";

    public bool IsEmpty() => type is FlagIDType.BR or FlagIDType.SR && !DefinedID();

    public bool HasID() => type == FlagIDType.X || !DefinedID() || Main.HasKey(flagID);

    public bool NotHasID() => !HasID();

    public bool MatchType() => type == FlagIDType.X || !DefinedID() || !Main.HasKey(flagID) || Main.MatchParam(flagID, ValueType);

    public bool NotMatchType() => !MatchType();

    public bool ReadInEditor() => Main.ReadInEditor(flagID);

    public string ReadStringInEditor() => Main.ReadInEditor<string>(flagID);

    public IEnumerable<string> Problems() =>
        IsEmpty() ? ["names no flag"] : NotHasID() || NotMatchType() ? [Main.FaultOf(flagID, ValueType)!] : [];

    private void WriteIfNamed<T>(T value) where T : notnull
    {
        if (DefinedID())
        {
            Main.Write(flagID, value);
        }
    }
}
