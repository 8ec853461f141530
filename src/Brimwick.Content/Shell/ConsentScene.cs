using Common;
using MY;

namespace Brimwick.Content.Shell;

/// <summary>The first scene: an empty night for the consent provider to show its form on.</summary>
public static class ConsentScene
{
    public const string Name = "BW_ConsentScene";

    public static SceneObject Build()
    {
        var gdpr = new GDPR();
        var window = new SceneObject("Window");
        return new SceneRig { Localizer = new MY.Localizer() }
            .Build(Name, new ATTScene { window = window, gdpr = gdpr }, movie: null, Ui.Night(), window)
            .With(gdpr, new AppConfig { initOnAwake = true, appData = AppData.App });
    }
}
