namespace MY;

/// <summary>Opens an address from a text table in the browser, after asking if it has a dialog.</summary>
public sealed class WebLink : BaseSceneInitTarget, IAuthoringCheck
{
    public TouchActionGroup touch = new();
    public required ScriptableTextData data;
    public string ID = "";
    public Modal? modal;

    /// <summary>The address for the device's language.</summary>
    public string GetUrl() => Run.Current.Host.DeviceIsJapanese ? data.GetTextJP(ID) : data.GetTextEN(ID);

    public IEnumerable<string> Problems() => data.HasID(ID) ? [] : [$"The table has no address {ID}."];

    protected override void DoInit() => touch.SetTriggerAction(modal is null ? Open : () => modal.Ask(Open));

    private void Open()
    {
        Run.Current.OpenUrl(GetUrl());
        modal?.DisplayOff();
    }
}
