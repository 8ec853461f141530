namespace MY;

/// <summary>Calls that a scene wires to the <see cref="ETButton"/> beside it.</summary>
public sealed class ButtonEvent : Component
{
    public EventList PushEvent = [];
    public EventList ClickEvent = [];

    public EventList GetPushEvent() => PushEvent;

    public EventList GetClickEvent() => ClickEvent;
}
