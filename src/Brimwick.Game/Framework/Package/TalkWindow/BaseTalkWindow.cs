namespace MY;

/// <summary>Steps through a talk line by line.</summary>
public abstract class BaseTalkWindow : Component
{
    /// <summary>The speakers' names, in the order of <see cref="ActorType"/>.</summary>
    public required ScriptableTalkData nameData;

    public required ScriptableTalkData talkData;

    private int current = -1;

    public int GetCurrent() => current;

    /// <summary>Shows the next line. Every step after the last one finishes the talk.</summary>
    public void UpdateTalk()
    {
        if (++current >= talkData.GetDataAmount())
        {
            FinishTalk();
        }
        else
        {
            UpdateTexts(nameData.GetText((int)talkData.GetActorType(current)), talkData.GetText(current));
        }
    }

    protected abstract void UpdateTexts(string nameStr, string talkStr);

    protected abstract void FinishTalk();
}
