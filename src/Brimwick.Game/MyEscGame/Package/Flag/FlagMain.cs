using MY;

namespace EG;

/// <summary>The state of a game in play. Every write goes to the slot's flag file at once.</summary>
public sealed class FlagMain : Component, IAuthoringCheck
{
    private OrderedDictionary<string, object> flags = [];
    private FlagData flagData = new();
    private Action? PostWriteFlagAction;

    public EscGameMain? egMain { get; private set; }

    public void Init(EscGameMain egMain)
    {
        this.egMain = egMain;
        if (SavedGame.Continued<FlagData>() is { data: { } saved } record)
        {
            (flagData, flags) = (record, saved);
            MendFromDefaults();
        }
        else
        {
            flagData = new FlagData(GameEntry.GetSaveSlotNo());
            RewriteFlags(GetDefaultData());
        }
    }

    public bool Read(string key) => Read<bool>(key);

    /// <summary>Reads a truth value or a text. An unknown name is added as false or empty, and saved with the next write.</summary>
    public T Read<T>(string key)
    {
        if (!flags.TryGetValue(key, out object? value))
        {
            bool isText = typeof(T) == typeof(string);
            flags[key] = value = isText ? "" : false;
            Log.Info($"フラグ :{key} はないので追加して{(isText ? "\"\"" : "false")}を返したよ");
        }

        return (T)value;
    }

    public void Write(string key, bool value) => Write<bool>(key, value);

    public void Write<T>(string key, T value) where T : notnull
    {
        flags[key] = value;
        RewriteFlags(flags);
        PostWriteFlagAction?.Invoke();
    }

    public void RewriteFlags(BaseDefaultFlag table) => RewriteFlags(table.GetDictionary());

    public void RewriteFlags(OrderedDictionary<string, object> map)
    {
        flags = map;
        flagData.Write(map);
        flagData.Save();
    }

    public OrderedDictionary<string, object> GetFlags() => flags;

    public OrderedDictionary<string, object> GetDefaultData() => Owner.Require<BaseDefaultFlag>().GetDictionary();

    public void SetPostWriteFlagAction(Action action) => PostWriteFlagAction = action;

    /// <summary>Whether the story's catalogue, not the live game, knows the name.</summary>
    public bool HasKey(string? key) => key is not null && GetDefaultData().ContainsKey(key);

    public bool MatchParam(string key, Type type) => GetDefaultData().GetValueOrDefault(key)?.GetType() == type;

    public bool ValidParam(string key, Type type) => type == typeof(bool) || type == typeof(string);

    public bool ValidateKey(string key, Type? type = null, bool report = true, SceneObject? reference = null)
    {
        string? fault = FaultOf(key, type);
        if (fault is not null && report)
        {
            Log.Error(reference is null ? fault : $"{fault} ({reference.Path})");
        }

        return fault is null;
    }

    public bool ReadInEditor(string key) => ReadInEditor<bool>(key);

    /// <summary>The flag's default value.</summary>
    public T ReadInEditor<T>(string key) => (T)GetDefaultData()[key];

    public IEnumerable<string> Problems() => this.Needs<BaseDefaultFlag>();

    internal string? FaultOf(string key, Type? type) =>
        !HasKey(key) ? $"フラグキー {key} がないよ"
        : type is null ? null
        : !MatchParam(key, type) ? $"フラグキー {key} の型が合わないよ"
        : !ValidParam(key, type) ? $"フラグキー {key} の型に使えるのはboolとstringだけだよ"
        : null;

    /// <summary>A saved flag that is missing or of the wrong kind takes the table's default, which may well be true.</summary>
    private void MendFromDefaults()
    {
        List<string> missing = [];
        foreach (var (key, fallback) in GetDefaultData())
        {
            if (!flags.TryGetValue(key, out object? saved))
            {
                missing.Add(key);
                flags[key] = fallback;
            }
            else if (saved?.GetType() != fallback.GetType())
            {
                Log.Warning($"The saved flag {key} has the wrong type, and takes its default.");
                flags[key] = fallback;
            }
        }

        if (missing.Count > 0)
        {
            Log.Warning($"The saved game lacks the flags {string.Join(", ", missing)}, which take their defaults.");
        }
    }
}
