/*
 * Walks one launched game from the consent screen to the extra story's credits, taking named
 * pictures on the way. Walk runs the three stages in order, and they share that one running game:
 * each begins on the screen where the one before stopped, so a click added or dropped in one can
 * strand the next. Preferences, items and piece flags are written directly where playing for them
 * would take long.
 */
using EG;

namespace Brimwick.Tools;

/// <summary>Every screen and window around the two rooms. Progress is staged, so that each is seen well filled.</summary>
internal sealed class ShellTour : Tour
{
    protected override void Walk()
    {
        Launch();
        Look("consent");
        Host.Click("Accept");
        Host.AwaitAny("Start");
        Shoot("title-first");
        Look("settings", "OpenSettings");
        Look("share", "Close", "Share");
        Look("website", "Website");
        MainGame();
        Slots();
        ExtraGame();
    }

    private void MainGame()
    {
        Click("No", "Start");
        Host.WaitUntil(() => Host.Run.SceneName == nameof(SceneName.BW_LoadingScene));
        // The loading scene passes by itself, so this waits less than Look does and shoots
        // directly.
        Host.Wait(0.38f);
        Shoot("loading");
        Host.AwaitAny("Begin");
        Shoot("intro");
        Click("Begin");
        Host.AwaitAny("Previous");
        Look("tips-look");
        Look("tips-welcome", "Previous");
        Look("tips-use", "Next", "Next");
        Look("tips-inspect", "Next");
        Look("tips-stuck", "Next");
        Look("game", "Close");
        Look("hints", "OpenHints");
        string card = Host.Run.FindAll<HintUnit>()[0].Owner.Name;
        Look("hint-question", card);
        Look("advert-countdown", "Yes");
        Click("Advert/Continue");
        Host.AwaitAny("Answer");
        Look("hint-nudge");
        Click("Answer", "Yes", "Advert/Continue");
        Look("hint-answer");
        Click("Hints/Close");
        Inventory("inventory");
        Look("menu", "OpenMenu");
        // Both are written before Home is clicked, so they are in place when the title shows again
        // and Slots goes on from there.
        Host.Run.Preferences.SetInt(StaticValue.UNLOCK_EX_ROOM, 1);
        Host.Run.Preferences.SetInt(StaticValue.CLEAR + 1, 1);
        Click("Home");
    }

    private void Slots()
    {
        Host.AwaitAny("Continue");
        Shoot("title-full");
        Look("slots-load", "Continue");
        Look("slots-copy", "Slot1/Copy");
        // Pasting fills slot 2, which the overwrite picture below relies on.
        Look("slots-pasted", "Slot2/Paste", "Yes");
        Look("slots-new", "OK", "Close", "NewGame");
        Look("slots-overwrite", "Slot2/Overwrite");
        Look("interstitial", "No", "Close", "Continue", "Slot1/Load");
        Click("Advert/Continue", "OpenMenu", "Home", "OtherStory");
    }

    private void ExtraGame()
    {
        Host.AwaitAny("Start");
        Look("extra-title");
        Click("Start");
        Host.WaitUntil(() => Host.Run.SceneName == nameof(SceneName.BW_EX_LoadingScene));
        Host.Wait(0.38f);
        Shoot("extra-loading");
        Host.AwaitAny("Begin");
        Shoot("extra-intro");
        Click("Begin");
        Host.AwaitAny("OpenPieces");
        Look("extra-hints", "OpenHints");
        Click("Hints/Close");
        Inventory("extra-inventory");
        Collect(1, 3, 6, 7, 10);
        Look("pieces", "OpenPieces");
        // With the first five, this makes pieces 1 to 10, each once. The window is still open, so
        // it is closed and reopened before the mended picture.
        Collect(2, 4, 5, 8, 9);
        Click("Pieces/Close", "OpenPieces");
        Host.Wait(5);
        Shoot("pieces-mended");

        Host.Get<Extra.GameSceneInit>().HideAdBanner();
        // Ends the game by a direct call, with the room unsolved.
        Host.Get<Extra.GameSceneInit>().FinishGame();
        Host.Wait(7.5f);
        Shoot("extra-clear");
        Host.AwaitAny("Home");
        Shoot("extra-credits");
    }

    private void Inventory(string name)
    {
        var items = Host.Get<ItemMain>();
        var held = items.GetUnitIDs().Take(8).ToList();
        held.ForEach(id => items.Obtain(id));
        Host.Wait(1.5f);
        // With eight items held, ^2 is the seventh; fewer than two would throw. Clicking the same
        // item again gives the close-up.
        Look(name, $"I__{held[^2]}");
        Look($"{name}-close-up", $"I__{held[^2]}");
        Click("CloseUp/Close");
    }

    private void Collect(params int[] pieces) => Array.ForEach(pieces, k => Host.Get<FlagMain>().Write($"GetPiece{k}", true));

    private void Click(params string[] paths) => Array.ForEach(paths, Host.ClickWhenReady);

    /// <summary>
    /// The clicks run in order before the picture; with none, the present screen is taken after the
    /// wait.
    /// </summary>
    private void Look(string name, params string[] clicks)
    {
        Click(clicks);
        Host.Wait(0.7f);
        Shoot(name);
    }
}
