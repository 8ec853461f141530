namespace Brimwick.Testing;

internal static class Page3Steps
{
    public static Step[] All { get; } =
    [
    ];
}
