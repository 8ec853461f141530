namespace MY;

/// <summary>A table of texts by ID. The last item with an ID wins, and a missing ID reads as "".</summary>
public sealed class ScriptableTextData
{
    public List<TextDataItem> items = [];

    public string GetTextJP(string ID) => Find(ID)?.strJP ?? "";

    public string GetTextEN(string ID) => Find(ID)?.strEN ?? "";

    public string GetTextJP(int index) => items[index].strJP;

    public string GetTextEN(int index) => items[index].strEN;

    public int GetDataAmount() => items.Count;

    public List<string> GetIDsList() => items.ConvertAll(item => item.ID);

    public bool HasID(string ID) => Find(ID) is not null;

    public string GetAllTexts() => string.Concat(items.Select(item => item.strJP + item.strEN));

    /// <summary>Warns of every repetition of an ID.</summary>
    public bool HasOverlappingItem()
    {
        HashSet<string> seen = [];
        var repeated = GetIDsList().FindAll(id => !seen.Add(id));
        repeated.ForEach(id => Log.Warning($"TextData : ID [ {id} ] が重複してるよ〜"));
        return repeated.Count > 0;
    }

    /// <summary>Gives every item without an ID its position, counted from 1.</summary>
    public void SetDefaultID()
    {
        foreach (var (index, item) in items.Index().Where(entry => entry.Item.ID == ""))
        {
            item.ID = $"{index + 1}";
        }
    }

    private TextDataItem? Find(string ID) => items.FindLast(item => item.ID == ID);
}
