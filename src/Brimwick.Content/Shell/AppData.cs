using MY;

namespace Brimwick.Content.Shell;

/// <summary>What the game tells stores, ad providers and browsers about itself. The addresses are reserved examples.</summary>
public static class AppData
{
    public const string WebsiteID = "Website";

    public static ScriptableAppData App { get; } = new() { appName = "ブリムウィック", appNameEn = "Brimwick", androidAppID = "brimwick" };

    public static AdsConfig Ads { get; } =
        new() { unitID_AND_BN = "banner", unitID_AND_IS = "interstitial", unitID_AND_RW = "rewarded" };

    public static ScriptableTextData Links { get; } = new()
    {
        items = [new(WebsiteID, "https://www.example.com/brimwick/ja/", "https://www.example.com/brimwick/en/")],
    };
}
