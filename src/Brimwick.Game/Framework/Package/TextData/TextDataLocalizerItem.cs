namespace MY;

/// <summary>A text from a <see cref="ScriptableTextData"/>.</summary>
public sealed class TextDataLocalizerItem : BaseLocalizeTextItem
{
    public ScriptableTextData? data;

    /// <summary>The labels, which stand in for the label objects where those are unset.</summary>
    public Label? textJP, textEN;

    public override void PreviewInInspector()
    {
        (strJP, strEN) = (data?.GetTextJP(ID) ?? "", data?.GetTextEN(ID) ?? "");
        PreviewTexts();
    }

    public override void PreviewTexts()
    {
        jp ??= textJP?.Owner;
        en ??= textEN?.Owner;
        Fill<Label>();
    }

    public override List<string> GetIDList() => data?.GetIDsList() ?? [];
}
