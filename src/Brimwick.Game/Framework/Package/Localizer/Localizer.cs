namespace MY;

/// <summary>The default localizer: it follows the device's language.</summary>
public sealed class Localizer : BaseLocalizer
{
    public override bool LangIsJP() => Run.Current.Host.DeviceIsJapanese;
}
