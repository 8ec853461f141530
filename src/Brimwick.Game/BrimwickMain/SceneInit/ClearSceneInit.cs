/*
 * Localizes the scene and registers the clear movie to start once the scene mover reports that
 * entering is complete; the two exits differ only in their title scene.
 */
using MY;

namespace Brimwick.Main;

/// <summary>The root of the scene that follows the finished comic.</summary>
public sealed class ClearSceneInit : BaseSceneInit
{
    public required ClearSceneMovie clearSceenMovie;

    public void BackToHome() => GetSceneMover().ExitToBack(nameof(SceneName.BW_TitleScene));

    public void BackToHomeEx() => GetSceneMover().ExitToBack(nameof(SceneName.BW_EX_TitleScene));

    protected override void DoInit()
    {
        GetLocalizer().LocalizeAll();
        GetSceneMover().SetEnterCompleteAction(clearSceenMovie.PlayClearMovie);
    }
}
