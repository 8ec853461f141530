namespace Brimwick.Testing;

internal static class RoomSteps
{
    public static Step[] All { get; } =
    [
    ];
}
