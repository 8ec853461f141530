/*
 * Builds the scene objects and slot-backed game scenes that presenter tests run on. ShowGame
 * launches what GameScene returns; GameScene wires the game, its flags and one touch area to the
 * caller's nodes, and leaves slot creation and Init to the callback it hands to PlainScene.
 */
using EG;
using MY;
using static Brimwick.Tests.Bench;

namespace Brimwick.Tests.Game;

/// <summary>Bare game scenes for the shell's presenters.</summary>
internal static class ShellBench
{
    public static AdsConfig AdUnits =>
        new() { unitID_AND_BN = "banner", unitID_AND_IS = "interstitial", unitID_AND_RW = "rewarded" };

    public static Preferences Stored => Run.Current.Preferences;

    public static SceneObject Thing(string name = "Thing") => new(name);

    public static SceneObject[] Things(int count) => [.. Enumerable.Range(0, count).Select(i => Thing($"Thing{i}"))];

    public static Sprite Picture(string name) => new(name, new Vector2(100), Vector2.Zero, () => "");

    /// <summary>One digit per object: 1 for on, 0 for off.</summary>
    public static string Lit(IEnumerable<SceneObject> objects) => string.Concat(objects.Select(obj => obj.Active ? 1 : 0));

    public static TestHost ShowGame(BaseDefaultFlag flags, params ISceneNode[] nodes) =>
        TestHost.Show(() => GameScene(flags, nodes));

    /// <summary>A game in the chosen slot, with whichever managers and piece corner are among the nodes.</summary>
    public static SceneObject GameScene(BaseDefaultFlag flags, params ISceneNode[] nodes)
    {
        var (game, area) = (new EscGameMain { flagMain = new FlagMain() }, new UiRaycaster());
        // The toucher's one target is the same area that GameTouchIsOn later finds below "Game",
        // so the two must stay the same component.
        var root = Thing("Game").With([game, game.flagMain, flags, area, new GameToucher { targetGraphicRaycasters = [area] },
            .. nodes]);
        (game.itemMain, game.hintMain) = (root.Get<ItemMain>(), root.Get<HintMain>());
        return Scene(new PlainScene(_ =>
        {
            JsonSaveModel.CreateSlot(GameEntry.GetSaveSlotNo());
            game.Init();
            // A PieceMain is optional; one passed among the nodes is initialised after game.Init,
            // because it receives the game.
            root.Get<PieceMain>()?.Init(game);
        }), [root]);
    }

    public static bool GameTouchIsOn(this TestHost host) => host.Find("Game").Require<UiRaycaster>().Enabled;
}
