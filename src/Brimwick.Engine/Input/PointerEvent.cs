namespace Brimwick.Engine;

public enum PointerEvent
{
    Down,

    /// <summary>The button was released, wherever the pointer is; sent to the object it went down on.</summary>
    Up,

    /// <summary>The button was released on the object it went down on, without a drag in between.</summary>
    Click,
    Enter,
    Exit,
}
