/*
 * Holds a line's speaker and its Japanese and English wording, both empty until set.
 */
namespace MY;

/// <summary>One line of a talk.</summary>
public sealed class TalkDataItem
{
    public ActorType actor;
    public string textJP = "";
    public string textEN = "";

    public ActorType GetActorType() => actor;

    public string GetTextJP() => textJP;

    public string GetTextEN() => textEN;
}
