using MY;

namespace Brimwick.Extra;

/// <summary>The root of the scene that follows the finished extra story.</summary>
public sealed class ClearSceneInit : BaseSceneInit
{
    public required ClearSceneMovie clearSceenMovie;

    public void BackToHome() => GetSceneMover().ExitToBack(nameof(SceneName.BW_EX_TitleScene));

    protected override void DoInit()
    {
        GetLocalizer().LocalizeAll();
        GetSceneMover().SetEnterCompleteAction(clearSceenMovie.PlayClearMovie);
    }
}
