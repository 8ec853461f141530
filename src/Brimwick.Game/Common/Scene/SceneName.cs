namespace Brimwick;

/// <summary>The scenes, each loaded by the text of its name. The consent scene runs first and is never loaded again.</summary>
public enum SceneName
{
    BW_TitleScene,

    /// <summary>Never loaded: the story intro is a window of the game scene.</summary>
    BW_AvantScene,
    BW_LoadingScene,
    BW_GameScene,
    BW_ClearScene,
    BW_EX_TitleScene,

    /// <inheritdoc cref="BW_AvantScene"/>
    BW_EX_AvantScene,
    BW_EX_LoadingScene,
    BW_EX_GameScene,
    BW_EX_ClearScene,
}
