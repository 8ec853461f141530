namespace Brimwick.Testing;

internal static class VisitSteps
{
    public static Step[] All { get; } =
    [
    ];
}
