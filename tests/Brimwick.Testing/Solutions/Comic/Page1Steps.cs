namespace Brimwick.Testing;

internal static class Page1Steps
{
    public static Step[] All { get; } =
    [
    ];
}
