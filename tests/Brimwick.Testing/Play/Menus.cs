using Brimwick.Content.Shell;

namespace Brimwick.Testing;

/// <summary>The ways through the menus into a game, by clicks only. A story's game lives in the first row of its slot screen.</summary>
public static class Menus
{
    /// <summary>From a fresh launch to a story's title, ready for a click.</summary>
    public static void ReachTitle(this TestHost host, Story story)
    {
        if (host.AwaitAny("Accept", "Start", "NewGame") == "Accept")
        {
            host.Click("Accept");
        }

        if (story == Story.Extra)
        {
            if (host.AwaitAny("Start", "OtherStory") == "Start")
            {
                // The title offers the extra story only once the main one has a saved game.
                host.BeginNewGame();
                host.ClickWhenReady("OpenMenu");
                host.ClickWhenReady("Home");
            }

            host.ClickWhenReady("OtherStory");
            host.WaitUntil(() => host.Run.SceneName == nameof(SceneName.BW_EX_TitleScene));
        }

        host.AwaitAny("Start", "NewGame");
    }

    public static void StartNewGame(this TestHost host, Story story)
    {
        host.ReachTitle(story);
        host.BeginNewGame();
    }

    public static void ContinueGame(this TestHost host, Story story)
    {
        host.ReachTitle(story);
        host.ClickWhenReady("Continue");
        host.ClickWhenReady("Load");
        host.EnterPlay();
    }

    /// <summary>Continues the story's latest game, or begins one where there is none to continue.</summary>
    public static void ContinueOrBegin(this TestHost host, Story story)
    {
        host.ReachTitle(story);
        if (host.AwaitAny("Start", "Continue") == "Start")
        {
            host.BeginNewGame();
            return;
        }

        host.ClickWhenReady("Continue");
        int latest = host.Run.Preferences.GetInt(story == Story.Main ? StaticValue.LATESTDATA_MAIN : StaticValue.LATESTDATA_EXTRA);
        host.ClickWhenReady(host.CanClick($"Slot{latest}/Load") ? $"Slot{latest}/Load" : "Load");
        host.EnterPlay();
    }

    /// <summary>From the main story's clear scene, through its movie, to the extra title.</summary>
    public static void LeaveForExtraTitle(this TestHost host)
    {
        while (host.Run.SceneName != nameof(SceneName.BW_EX_TitleScene))
        {
            host.ClickWhenReady(host.AwaitAny("OtherStory", "OK", "Close", "Home"));
            host.Wait(2.5f);
        }
    }

    /// <summary>From a title into a new game, overwriting the first row's when there is one.</summary>
    public static void BeginNewGame(this TestHost host)
    {
        string button = host.AwaitAny("Start", "NewGame");
        host.ClickWhenReady(button);
        if (button == "NewGame")
        {
            host.ClickWhenReady("Overwrite");
            host.ClickWhenReady("Yes");
        }

        host.EnterPlay();
    }

    /// <summary>Clicks once the object can be reached and has had a moment to finish appearing.</summary>
    public static void ClickWhenReady(this TestHost host, string path)
    {
        host.AwaitAny(path);
        host.Wait(0.3f);
        host.ReadSaveNotices();
        host.Click(path);
    }

    /// <summary>A notice about saves can pop up over anything; a player reads it and goes on.</summary>
    public static void ReadSaveNotices(this TestHost host)
    {
        while (host.FindAll("SaveNotices/OK").Find(ok => ok.ActiveInHierarchy) is { } ok)
        {
            // It may still be popping up.
            host.WaitUntil(() => Aim.At(host.Run, ok) is not null || !ok.ActiveInHierarchy, what: "the notice to be readable");
            if (ok.ActiveInHierarchy)
            {
                host.Click(ok);
            }

            host.Wait(0.5f);
        }
    }

    /// <summary>Waits until one of the objects can be clicked, and returns its path.</summary>
    public static string AwaitAny(this TestHost host, params string[] paths)
    {
        for (float waited = 0; waited < 60; waited += 0.25f)
        {
            host.ReadSaveNotices();
            if (paths.FirstOrDefault(host.CanClick) is { } ready)
            {
                return ready;
            }

            host.Wait(0.25f);
        }

        throw new PlayException($"{host.Run.SceneName} never offered {string.Join(" or ", paths)}.");
    }

    // An advert, the intro and the tips may each stand between the title and the room.
    private static void EnterPlay(this TestHost host)
    {
        var title = host.Scene;
        host.WaitUntil(() => title.IsDestroyed);
        for (string next; (next = host.AwaitAny("Close", "Begin", "OpenHints")) != "OpenHints";)
        {
            host.ClickWhenReady(next);
            host.Wait(0.5f);
        }

        var player = new Player(host);
        player.Settle();
        player.CloseWindows();
    }
}
