using MY;

namespace Brimwick;

/// <summary>A button that shares the app's name and its store link.</summary>
public sealed class Share : Component
{
    public TouchActionGroup shareBtn = new();
    public required ScriptableAppData appData;

    public void Init() => shareBtn.SetTriggerAction(Link);

    public void Link() =>
        Run.Current.Service<IShareProvider>().Share(appData.GetAppName() + " ", $"{StoreLink.Of(appData)} #{BuildSettings.Hashtag}");

    protected override void OnCreate() => Init();
}
