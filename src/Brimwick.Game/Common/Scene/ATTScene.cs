using MY;

namespace Common;

/// <summary>The root of the first scene, which settles the player's consent to advertising and then gives way to the title.</summary>
public sealed class ATTScene : BaseSceneInit
{
    /// <summary>The scene's own dialog. It stays collapsed: the consent provider draws the form.</summary>
    public required SceneObject window;
    public required GDPR gdpr;

    protected override void DoInit()
    {
        window.Scaled(0, 0);
        GetLocalizer().LocalizeAll();
        gdpr.ShowGDPRWindow();
    }
}
