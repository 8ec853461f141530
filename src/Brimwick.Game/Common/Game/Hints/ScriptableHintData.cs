namespace Brimwick;

/// <summary>The pages of a hint or of its answer; at least one.</summary>
public sealed class ScriptableHintData
{
    public List<HintDataItem> items = [];

    public int GetDataAmount() => items.Count;

    public string GetTextJP(int index) => items[index].GetTextJP();

    public string GetTextEN(int index) => items[index].GetTextEN();

    public Sprite? GetSprite(int index) => items[index].GetSprite();

    public string GetAllTexts() => string.Concat(items.Select(page => page.textJP + page.textEN));
}
