using System.Collections;

namespace MY;

/// <summary>Several elements that trigger the same thing: <c>closeUI = [cross, backdrop]</c>.</summary>
public sealed class TouchActionListGroup(string label = "") : IEnumerable<TouchActionGroup>
{
    public TouchActionGroup[] touches = [];
    public string labelText = label;

    public void SetTriggerAction(Action action) => Array.ForEach(touches, group => group.SetTriggerAction(action));

    public TouchActionGroup[] GetAllTouchGroup() => touches;

    public List<BaseTouch?> GetAllTouches() => [.. touches.Select(group => group.touch)];

    /// <summary>Puts every group that has no element back to a click.</summary>
    public void InitTouchEI()
    {
        foreach (var group in touches.Where(group => group.touch is null))
        {
            group.touchAction = BaseTouchAction.Click;
        }
    }

    public void Add(TouchActionGroup group) => touches = [.. touches, group];

    public IEnumerator<TouchActionGroup> GetEnumerator() => touches.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
