/*
 * Joins the lists for the parts of the 3D room into one; a step's open condition, not its place
 * here, tells when it can be played.
 */
namespace Brimwick.Testing;

internal static class RoomSteps
{
    public static Step[] All { get; } =
    [
        .. LampSteps.All,
        .. EastSteps.All,
        .. SouthSteps.All,
        .. NorthSteps.All,
        .. BedSteps.All,
        .. WayOutSteps.All,
    ];
}
