namespace MY;

/// <summary>One text of a table, shown on one label object for each language.</summary>
public abstract class BaseLocalizeTextItem
{
    public string ID = "";
    public SceneObject? jp;
    public SceneObject? en;

    /// <summary>The texts fetched last.</summary>
    public string strJP = "", strEN = "";

    /// <summary>Fetches the texts and puts them on the labels.</summary>
    public abstract void PreviewInInspector();

    /// <summary>Puts the texts fetched last on the labels.</summary>
    public abstract void PreviewTexts();

    public abstract List<string> GetIDList();

    public void ViewJP() => View(japanese: true);

    public void ViewEN() => View(japanese: false);

    public bool ErrorID() => ID != "" && !GetIDList().Contains(ID);

    public bool DataHasDoubleID() => GetIDList().CountBy(id => id).Any(entry => entry.Value > 1);

    private protected void Fill<TLabel>() where TLabel : Label
    {
        jp?.Get<TLabel>()?.Text = strJP;
        en?.Get<TLabel>()?.Text = strEN;
    }

    private void View(bool japanese)
    {
        PreviewTexts();
        (japanese ? en : jp)?.SetActive(false);
        (japanese ? jp : en)?.SetActive(true);
    }
}
