using MY;

namespace Brimwick.Content;

/// <summary>Calls that a scene makes once, while it is being set up.</summary>
public sealed class SetUpEvent : BaseSceneInitTarget
{
    public EventList OnSetUp = [];

    protected override void DoInit() => OnSetUp.Invoke();
}
