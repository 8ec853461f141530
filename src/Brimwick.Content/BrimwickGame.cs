/*
 * Lists a builder for each scene and starts the game on a host. Start creates the run, registers
 * the consent, ad, share and review providers with it, and finally loads the consent scene. The
 * catalogue holds functions rather than built scenes, and the two loading scenes share one builder
 * that is told which story to load.
 */
using Brimwick.Content.Providers;
using Brimwick.Content.Shell;
using Common;
using MY;

namespace Brimwick.Content;

/// <summary>The whole game, for any host.</summary>
public static class BrimwickGame
{
    /// <summary>Every scene by the name it is loaded with.</summary>
    public static IReadOnlyDictionary<string, Func<SceneObject>> Scenes { get; } = new Dictionary<string, Func<SceneObject>>
    {
        [ConsentScene.Name] = ConsentScene.Build,
        [nameof(SceneName.BW_TitleScene)] = MainTitleScene.Build,
        [nameof(SceneName.BW_LoadingScene)] = () => LoadingScene.Build(Story.Main),
        [nameof(SceneName.BW_GameScene)] = Comic.ComicScene.Build,
        [nameof(SceneName.BW_ClearScene)] = Comic.ClearScene.Build,
        [nameof(SceneName.BW_EX_LoadingScene)] = () => LoadingScene.Build(Story.Extra),
        [nameof(SceneName.BW_EX_TitleScene)] = Room.TitleRoom.BuildScene,
        [nameof(SceneName.BW_EX_GameScene)] = Room.RoomScene.Build,
        [nameof(SceneName.BW_EX_ClearScene)] = ExtraClearScene.Build,
    };

    public static Run Start(IHost host) => Start(host, Scenes);

    /// <summary>Starts the game with a catalogue in which some scenes have been exchanged.</summary>
    public static Run Start(IHost host, IReadOnlyDictionary<string, Func<SceneObject>> scenes)
    {
        var run = new Run(host, scenes, EG.SavedGame.CheckFile);
        var consent = new LocalConsentProvider();
        run.Provide<IConsentProvider>(consent);
        // Ads get the same consent object that the run provides, so both see one state.
        run.Provide<IAdProvider>(new LocalAdProvider(consent));
        run.Provide<IShareProvider>(new ClipboardShareProvider());
        run.Provide<IReviewProvider>(new SilentReviewProvider());
        // Loading comes last so that the first scene finds its providers registered. Whatever
        // catalogue is passed in, this name is the one asked for, so a replacement should keep it.
        run.LoadScene(ConsentScene.Name);
        return run;
    }
}
