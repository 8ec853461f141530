namespace Brimwick.Testing;

internal static class RoomSteps
{
    public static Step[] All { get; } =
    [
        .. LampSteps.All,

        // The east wall.

        .. NorthSteps.All,

        // The south wall and the bed.
        .. BedSteps.All,

        .. WayOutSteps.All,
    ];
}
