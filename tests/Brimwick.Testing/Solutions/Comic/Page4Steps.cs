namespace Brimwick.Testing;

internal static class Page4Steps
{
    public static Step[] All { get; } =
    [
    ];
}
