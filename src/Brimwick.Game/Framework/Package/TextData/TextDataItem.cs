/*
 * Pairs an ID with two texts that start as visible placeholders; ScriptableTextData.SetDefaultID
 * can number an ID left empty.
 */
namespace MY;

/// <summary>One text in both languages.</summary>
public sealed class TextDataItem(string id = "", string japanese = "<JP>", string english = "<EN>")
{
    public string ID = id;
    public string strJP = japanese;
    public string strEN = english;

    public string GetID() => ID;

    public string SetID(string id) => ID = id;

    public string GetTextJP() => strJP;

    public string GetTextEN() => strEN;
}
