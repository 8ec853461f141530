namespace MY;

/// <summary>The lines of a talk, in order.</summary>
public sealed class ScriptableTalkData
{
    public List<TalkDataItem> items = [];

    public int GetDataAmount() => items.Count;

    /// <summary>The line in the device's language.</summary>
    public string GetText(int index) => Run.Current.Host.DeviceIsJapanese ? items[index].textJP : items[index].textEN;

    public ActorType GetActorType(int index) => items[index].actor;
}
