/*
 * Taps a dial's arrow ten times in separate clicks and ten times without a step between, and
 * counts the taps that moved the dial's flag by exactly one position. The playthrough first
 * advances to where the dial is in reach, and GoToDial then brings it into view.
 */
using Brimwick.Content.Shell;

namespace Brimwick.Tests.Stories;

/// <summary>However fast a player taps a dial, each tap turns it once.</summary>
public class QuickTapTests
{
    public static TheoryData<Story, string, string, string, int> Dials => new()
    {
        { Story.Main, "", "PG__DrawerDials1/Next", "PagerDrawerDials1", 1 },
        { Story.Extra, "AttachDrawingDollHead", "PG__SafeBoxDial/Next", "PagerSafeBoxDial", 1 },
        { Story.Extra, "AttachDrawingDollHead", "PG__SafeBoxDial/Previous", "PagerSafeBoxDial", -1 },
    };

    [Theory]
    [MemberData(nameof(Dials))]
    public void TenTapsTurnADialTenTimes(Story story, string reached, string arrow, string flag, int way)
    {
        using var play = new Playthrough(story).Start().PlayUntil(player => player.Is(reached));
        GoToDial(play.Player, story);
        var host = play.Host;
        // The pager above the arrow gives the number of positions, at which the flag wraps round.
        int positions = host.Find(arrow).Parent!.Require<MY.Pager>().GetAmount();
        var point = host.PointOf(host.Find(arrow));

        // A tap a frame, then ten within one frame, as a window delivers what came in since the last.
        int turns = Turns(() => host.ClickAt(point));
        host.Run.Pointer.MoveTo(point);
        turns += Turns(() =>
        {
            // No step runs between the taps, yet the flag is read after each, so a tap must take
            // effect at once.
            host.Run.Pointer.Press();
            host.Run.Pointer.Release();
        });
        host.Step();

        Assert.Equal(20, turns);

        int Turns(Action tap)
        {
            int turned = 0;
            for (int tapped = 0; tapped < 10; tapped++)
            {
                int before = play.Player.Number(flag);
                tap();
                // Adding positions keeps the remainder from going negative: with 4 positions, a
                // step of -1 from 0 gives (0 - 1 + 4) % 4 = 3.
                turned += play.Player.Number(flag) == (before + way + positions) % positions ? 1 : 0;
            }

            return turned;
        }
    }

    private static void GoToDial(Player player, Story story)
    {
        if (story == Story.Main)
        {
            player.Zoom(1, "Desk");
        }
        else
        {
            player.GoTo("Safe");
        }

        player.Settle();
    }
}
