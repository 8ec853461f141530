namespace Brimwick.Engine;

/// <summary>Calls wired in a scene, run in order: <c>OnEnter = [lamp.LampOn, music.PlayBgm]</c>.</summary>
public sealed class EventList : List<Action>
{
    public void Invoke()
    {
        foreach (var call in ToArray())
        {
            call();
        }
    }
}

/// <inheritdoc cref="EventList"/>
public sealed class EventList<T> : List<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var call in ToArray())
        {
            call(value);
        }
    }
}
