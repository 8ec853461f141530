namespace Brimwick.Content.Shell;

/// <summary>While a title waits for the player's choice, has the host ready what its story's game scene will need.</summary>
internal sealed class GameSceneWarmUp(Story story) : Component
{
    protected override void OnStart() =>
        Run.Current.WarmUp(story == Story.Main ? nameof(SceneName.BW_GameScene) : nameof(SceneName.BW_EX_GameScene));
}
