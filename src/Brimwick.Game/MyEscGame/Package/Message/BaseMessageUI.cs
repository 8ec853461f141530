namespace EG;

/// <summary>Shows the message line, choosing the language itself.</summary>
public abstract class BaseMessageUI : Component
{
    protected EscGameMain? egMain { get; private set; }

    public void Init(EscGameMain egMain) => this.egMain = egMain;

    public abstract void ShowInitMessage();

    public abstract void UpdateMessage(string textJP, string textEN);

    /// <summary>The whole game state was replaced.</summary>
    public abstract void Reflesh();
}
