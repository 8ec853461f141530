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
        Tap(player, "PhotoStand", "BT__Marks");
        Tap(player, "West", "BT__Teddy");
        Tap(player, "Lamp", "BT__OpenRoomLampSwitchBox");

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
        PieceInTheDark();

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
                break;
            }
        }

        SoundWordsOnEveryPage();
    }

    // The drawn odds and ends that answer only with a sound word, on the last save point, where every page is open.
    private void SoundWordsOnEveryPage()
    {
        var comic = new Playthrough(Story.Main, Launch()).Start(Solution.SavePoints(Story.Main)[^1]).Player;
        comic.MeasuresTargets = false;
        (int Page, string Panel, string Path)[] things =
        [
            (1, "Shelf", "Shelf/BT__Bunting"),
            (3, "Cupboard", "Cupboard/Odds/BT__Bunting"),
            (3, "Cupboard", "Cupboard/BT__Globe"),
            (3, "CdPlayer", "BT__Speakers"),
            (3, "Doll", "Doll/BT__Stand"),
            (3, "Sharpener", "Sharpener/BT__Picture"),
            (3, "Sharpener", "Sharpener/BT__Ruler"),
            (4, "Pillow", "BT__Headboard"),
            (4, "Pillow", "BT__Blanket"),
            (4, "Road", "BT__Houses"),
            (4, "Tv", "Tv/BT__Stand"),
            (4, "Mirror", "BT__Glass"),
            (5, "Splash", "BT__Rug"),
            (5, "Splash", "BT__RobotArms"),
            (6, "Bed", "Bed/BT__Bunting"),
            (6, "Bed", "BT__Ceiling"),
            (6, "Bed", "BT__Bunks"),
            (6, "Tree", "BT__Tree"),
        ];
        foreach (var (page, panel, path) in things)
        {
            comic.Zoom(page, panel);
            Host.Click(path);
            Host.Wait(0.4f);
            Shoot($"comic-{panel}-{path.Split('/', '_')[^1]}".ToLowerInvariant());
            Host.Wait(1.5f);
        }
    }

    // The flashlight mark beside the door, lit from the door's close view as soon as the light works.
    private void LightMarkFromDoor()
    {
        var player = RoomOnceItHolds("AttachBatteryFlashLight", "Door");
        player.Select("FlashLight");
        Host.Click("BT__Wall");
        Host.Wait(0.7f);
        Shoot("door-mark-lit");
        Host.Wait(1);
        Shoot("door-mark-found");
    }

    // A piece picked up with the lamp off, whose "+1" has to show against the dark.
    private void PieceInTheDark()
    {
        RoomOnceItHolds("RoomLampOff", "TV");
        Shoot("tv-dark");
        Host.Click("BT__Piece10");
        Host.Wait(0.5f);
        Shoot("tv-dark-piece");
    }

    // A new game of the room, played on until the flags hold, and seen from the view.
    private Player RoomOnceItHolds(string flags, string view)
    {
        var player = new Playthrough(Story.Extra, Launch()).Start().PlayUntil(player => player.Is(flags)).Player;
        player.MeasuresTargets = false;
        player.CloseWindows();
        player.Game!.GetViewMain().MoveView(view);
        Host.Wait(0.6f);
        return player;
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
