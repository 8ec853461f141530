namespace MY;

/// <summary>A text from comma-separated rows of ID, Japanese and English, without quoting or header. It fills rich labels only.</summary>
public sealed class CSVLocalizeItem : BaseLocalizeTextItem
{
    /// <summary>The table's whole text.</summary>
    public required string csvFile;

    /// <summary>A column of the last row with this ID; "" when there is no such row or it is too short.</summary>
    public string GetText(string id, int index) => ReadCSV().FindLast(row => row[0] == id)?.ElementAtOrDefault(index) ?? "";

    public string GetTextJP(string id) => GetText(id, 1);

    public string GetTextEN(string id) => GetText(id, 2);

    public List<string[]> ReadCSV()
    {
        List<string[]> rows = [];
        using var reader = new StringReader(csvFile);
        while (reader.ReadLine() is { } line)
        {
            rows.Add(line.Split(','));
        }

        return rows;
    }

    public override void PreviewInInspector()
    {
        (strJP, strEN) = (GetTextJP(ID), GetTextEN(ID));
        PreviewTexts();
    }

    public override void PreviewTexts() => Fill<RichLabel>();

    public override List<string> GetIDList() => ReadCSV().ConvertAll(row => row[0]);
}
