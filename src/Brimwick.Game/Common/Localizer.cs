using MY;

namespace Brimwick;

/// <summary>Takes the scene's language from the player's setting, not from the device.</summary>
public sealed class Localizer : BaseLocalizer
{
    public override bool LangIsJP() => Run.Current.Preferences.GetInt(StaticValue.LANGUAGE_JP) == 1;

    /// <summary>Previews the scene in Japanese, whatever the setting.</summary>
    public void ViewJP() => Owner.GetAllBelow<BaseLocalizeObject>().ForEach(target => target.ViewJP());

    /// <summary>Previews the scene in English, whatever the setting.</summary>
    public void ViewEN() => Owner.GetAllBelow<BaseLocalizeObject>().ForEach(target => target.ViewEN());
}
