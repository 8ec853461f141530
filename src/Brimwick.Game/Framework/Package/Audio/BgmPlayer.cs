namespace MY;

/// <summary>A scene's music, started and stopped by the scene's events.</summary>
public sealed class BgmPlayer : BaseSceneInitTarget
{
    public AudioID audioID = new();
    public string controlID = "BGM";

    public void PlayBgm()
    {
        audioID.SetAudio(GetAudio());
        audioID.PlayLoop(controlID);
    }

    public void StopBgm() => audioID.Stop(controlID);

    protected override void DoInit() => audioID.SetAudio(GetAudio());
}
