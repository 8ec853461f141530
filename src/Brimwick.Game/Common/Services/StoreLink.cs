using MY;

namespace Brimwick;

internal static class StoreLink
{
    /// <summary>The address of the app's store page, in the device's language.</summary>
    public static string Of(ScriptableAppData appData) =>
        $"https://{BuildSettings.StoreHost}/store/apps/details?id={BuildSettings.PackagePrefix}.{appData.androidAppID}"
        + (Run.Current.Host.DeviceIsJapanese ? "&hl=jp" : "&hl=en");
}
