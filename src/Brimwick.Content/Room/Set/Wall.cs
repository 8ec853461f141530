namespace Brimwick.Content.Room;

/// <summary>The four walls in the order that turning right shows them. Each name is also the ID of the view that faces it.</summary>
public enum Wall
{
    North,
    East,
    South,
    West,
}
