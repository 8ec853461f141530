namespace Brimwick.Testing;

internal static class Page2Steps
{
    public static Step[] All { get; } =
    [
    ];
}
