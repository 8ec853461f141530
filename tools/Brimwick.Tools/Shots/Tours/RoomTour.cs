using Brimwick.Content.Shell;
using Brimwick.Extra;

namespace Brimwick.Tools;

/// <summary>The extra title, then every view and close-up of the 3D room as a new game has them, locked away or not.</summary>
internal sealed class RoomTour : Tour
{
    protected override void Walk()
    {
        var host = Launch();
        host.Run.Preferences.SetInt(StaticValue.UNLOCK_EX_ROOM, 1);
        host.ReachTitle(Story.Extra);
        Shoot("title");
        host.BeginNewGame();

        var game = new Player(host).Game!;
        foreach (string view in game.GetViewMain().GetUnitIDs().Where(view => view != ViewScreenUI.BookNear))
        {
            game.GetViewMain().MoveView(view);
            host.Wait(0.6f);
            Shoot(view);
        }

        var closeUps = game.GetItemMain().GetItemDetail()!;
        foreach (string item in closeUps.GetUnitIDs())
        {
            closeUps.OpenDetail(item);
            host.Wait(0.6f);
            Shoot($"item-{item}");
        }
    }
}
