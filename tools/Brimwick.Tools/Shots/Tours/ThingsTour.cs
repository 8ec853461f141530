using Brimwick.Content.Shell;
using Brimwick.Extra;

namespace Brimwick.Tools;

/// <summary>How the 3D room's things answer before their time, and a door that a key has just unlocked, each caught as it shows.</summary>
internal sealed class ThingsTour : Tour
{
    protected override void Walk()
    {
        var host = Launch();
        host.Run.Preferences.SetInt(StaticValue.UNLOCK_EX_ROOM, 1);
        host.ReachTitle(Story.Extra);
        host.BeginNewGame();
        var player = new Player(host) { MeasuresTargets = false };
        player.Settle();
        player.CloseWindows();
        Tap(player, "Window", "BT__Cactus");
        Tap(player, "Window", "SW__MirrorPlace4");
        Tap(player, "Cupboard", "BT__OpenCupboardDoorR");
        Tap(player, "Cupboard", "BT__OpenCupboardDoorL");
        Tap(player, "TV", "SW__MirrorPlace3");
        Tap(player, "Robot", "BT__Robot");
        Tap(player, "Doll", "Doll/Next");
        Tap(player, "Mirror", "IO__Mirror");
        Tap(player, "Desk", "BT__OpenDrawer1");
        Tap(player, "Sharpener", "BT__Lid");
        Tap(player, "Door", "BT__Door");

        player.Game!.GetItemMain().Obtain("Key4");
        player.Game.GetViewMain().MoveView("Door");
        host.Wait(0.6f);
        player.Select("Key4");
        Host.Click("BT__Door");
        Host.Wait(0.35f);
        Shoot("door-unlocking");

        // The comic's robot, on the first save point where its page is open and its legs are empty.
        foreach (string savePoint in Solution.SavePoints(Story.Main))
        {
            var comic = new Playthrough(Story.Main, Launch()).Start(savePoint).Player;
            if (comic.Is("UnlockedPage>=5 !AttachBatteryRobot1"))
            {
                comic.Zoom(5, "Splash");
                Host.Click("AI__BatteryRobot1");
                Host.Wait(0.15f);
                Shoot("comic-robot-bay");
                return;
            }
        }
    }

    private void Tap(Player player, string view, string path)
    {
        player.Game!.GetViewMain().MoveView(view);
        Host.Wait(0.6f);
        Host.Click(path);
        Host.Wait(0.15f);
        Shoot($"{view}-{path.Split('/', '_')[^1]}".ToLowerInvariant());
        Host.Wait(3.5f);
    }
}
