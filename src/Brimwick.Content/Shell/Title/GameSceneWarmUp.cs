namespace Brimwick.Content.Shell;

/// <summary>
/// While a title waits for the player's choice, has the host ready the big scenes that the choice may lead to: the story's
/// game scene and, from the main title once it offers the way there, the extra title with its room.
/// </summary>
internal sealed class GameSceneWarmUp(Story story) : Component
{
    protected override void OnStart()
    {
        if (story == Story.Extra)
        {
            Run.Current.WarmUp(nameof(SceneName.BW_EX_GameScene));
            return;
        }

        Run.Current.WarmUp(nameof(SceneName.BW_GameScene));
        if (Run.Current.Preferences.GetInt(StaticValue.UNLOCK_EX_ROOM) != 0)
        {
            Run.Current.WarmUp(nameof(SceneName.BW_EX_TitleScene));
        }
    }
}
