using Brimwick.Content.Shell;
using Brimwick.Extra;

namespace Brimwick.Tools;

/// <summary>
/// How the 3D room's things answer before their time, a door that a key has just unlocked, and some of the comic's odds and
/// ends, each caught as it shows.
/// </summary>
internal sealed class ThingsTour : Tour
{
    protected override void Walk()
    {
        var player = new Playthrough(Story.Extra, Launch()).Start().Player;
        player.MeasuresTargets = false;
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
        Tap(player, "Door", "BT__Wall");
        Tap(player, "Door", "VM__Hatch/Visit");
        Tap(player, "Sharpener", "BT__PencilCup");
        Tap(player, "Desk", "BT__DeskLamp");
        Tap(player, "PhotoStand", "RM__PhotoStandBolt");
        Tap(player, "West", "BT__Teddy");

        player.Game!.GetItemMain().Obtain("Key4");
        player.Game.GetViewMain().MoveView("Door");
        Host.Wait(0.6f);
        player.Select("Key4");
        Host.Click("BT__Door");
        Host.Wait(0.35f);
        Shoot("door-unlocking");
        Host.Wait(0.65f);
        Shoot("door-unlocked");
        LightMarkFromDoor();

        // The comic's robot, on the first save point where its page is open and its legs are empty.
        foreach (string savePoint in Solution.SavePoints(Story.Main))
        {
            var comic = new Playthrough(Story.Main, Launch()).Start(savePoint).Player;
            if (comic.Is("UnlockedPage>=5 !AttachBatteryRobot1"))
            {
                // Two of the comic's odds and ends that look as if they could be taken.
                comic.Zoom(1, "Desk");
                Host.Click("BT__Plane");
                Host.Wait(0.3f);
                Shoot("comic-paper-plane");
                Host.Wait(3.5f);
                comic.Zoom(3, "Cupboard");
                Host.Click("Cupboard/Odds/BT__Sock");
                Host.Wait(0.3f);
                Shoot("comic-sock");
                Host.Wait(3.5f);
                comic.Zoom(5, "Splash");
                Host.Click("AI__BatteryRobot1");
                Host.Wait(0.15f);
                Shoot("comic-robot-bay");
                return;
            }
        }
    }

    // The flashlight mark beside the door, lit from the door's close view as soon as the light works.
    private void LightMarkFromDoor()
    {
        var player = new Playthrough(Story.Extra, Launch()).Start().PlayUntil(player => player.Is("AttachBatteryFlashLight")).Player;
        player.MeasuresTargets = false;
        player.CloseWindows();
        player.Game!.GetViewMain().MoveView("Door");
        Host.Wait(0.6f);
        player.Select("FlashLight");
        Host.Click("BT__Wall");
        Host.Wait(0.7f);
        Shoot("door-mark-lit");
        Host.Wait(1);
        Shoot("door-mark-found");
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
