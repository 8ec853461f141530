namespace Brimwick;

/// <summary>What a publisher fills in before a release. The values here are reserved examples that lead nowhere.</summary>
public static class BuildSettings
{
    public const string StoreHost = "store.example.com";

    public const string PackagePrefix = "com.example";

    public const string Hashtag = "Brimwick";

    /// <summary>The devices on which the consent form behaves as it does in the European Economic Area.</summary>
    public static IReadOnlyList<string> TestDeviceIDs { get; } =
        ["00000000000000000000000000000000", "00000000-0000-0000-0000-000000000000"];
}
