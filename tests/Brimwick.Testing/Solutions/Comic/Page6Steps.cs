namespace Brimwick.Testing;

internal static class Page6Steps
{
    public static Step[] All { get; } =
    [
    ];
}
