using MY;

namespace Brimwick;

/// <summary>A developer's tool that logs all wording as one entry, for proofreading.</summary>
public sealed class LogAllTexts : Component
{
    public ScriptableTextData[] textDatas = [];
    public ScriptableHintData[] hintDatas = [];

    public void Run() => Log.Info(string.Concat(
        Owner.GetAllBelow<Label>().OrderBy(label => label is RichLabel).Select(label => label.Text)
            .Concat(textDatas.Select(table => table.GetAllTexts()))
            .Concat(hintDatas.Select(hint => hint.GetAllTexts()))));
}
