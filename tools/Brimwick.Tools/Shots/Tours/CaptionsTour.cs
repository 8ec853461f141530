using Brimwick.Content.Shell;

namespace Brimwick.Tools;

/// <summary>
/// The narrator's boxes where two lines could meet: a refusal with a line of its own, and two quick touches, each of which
/// must end in one box.
/// </summary>
internal sealed class CaptionsTour : Tour
{
    protected override void Walk()
    {
        var host = Launch();
        host.ReachTitle(Story.Main);
        host.BeginNewGame();
        var player = new Player(host);
        player.Settle();
        player.CloseWindows();
        player.Zoom(1, "Desk");
        host.Click("AI__Drawer3Knob");
        host.Wait(0.5f);
        Shoot("drawer-chair-in-the-way");

        // A second touch while the first line still shows takes its place.
        host.Click("BT__Lamp");
        host.Wait(0.5f);
        Shoot("drawer-then-lamp");
        host.Wait(1.5f);
        Shoot("lamp-still-showing");
        host.Wait(3);

        // The robot is the page's puzzle, and the line on the blocks beside it must leave it in view.
        var play = new Playthrough(Story.Main, host).Start(Solution.SavePoints(Story.Main)[4]);
        play.Player.Zoom(5, "Splash");
        host.Click("BT__Blocks");
        host.Wait(0.5f);
        Shoot("robot-blocks");
    }
}
