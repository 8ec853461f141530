namespace Brimwick.Testing;

internal static class Page5Steps
{
    public static Step[] All { get; } =
    [
    ];
}
