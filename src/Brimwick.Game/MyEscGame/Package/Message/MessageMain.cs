using MY;

namespace EG;

/// <summary>Hands what gimmicks have to say to the presenter beside it.</summary>
public sealed class MessageMain : Component, IAuthoringCheck
{
    // Each message is a table of its own with this one entry.
    private const string EntryID = "1";

    private BaseMessageUI Presenter => Owner.Require<BaseMessageUI>();

    public void Init(EscGameMain egMain) => Presenter.Init(egMain);

    public void UpdateMessage(ScriptableTextData message) =>
        Presenter.UpdateMessage(message.GetTextJP(EntryID), message.GetTextEN(EntryID));

    public void ShowInitMessage() => Presenter.ShowInitMessage();

    public void Reflesh() => Presenter.Reflesh();

    public IEnumerable<string> Problems() => this.Needs<BaseMessageUI>();
}
