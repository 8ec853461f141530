using Brimwick.Content.Shell;

namespace Brimwick.Tools;

/// <summary>
/// The safe's inner box: its beat marks as a rhythm goes in, a wrong row as it buzzes and clears, and the box opening after a
/// stray press and the right rhythm.
/// </summary>
internal sealed class InnerBoxTour : Tour
{
    protected override void Walk()
    {
        var play = new Playthrough(Story.Extra, Launch()).Start(Solution.SavePoints(Story.Extra)[5]);
        play.PlayUntil(player => player.Is("AttachCD"));
        var p = play.Player;
        p.MeasuresTargets = false;
        p.GoTo("Safe");
        p.Open("OpenSafeBox");
        Press(p, "LLRRL");
        Shoot("five-beats");
        Press(p, "LL");
        Host.Click("QI__SafeBox2_L");
        Host.Wait(0.1f);
        Shoot("wrong-row");
        p.Settle();
        Shoot("wrong-row-cleared");

        // A stray press, then the rhythm: the row fills and buzzes at its seventh beat, and the eighth opens the box.
        Press(p, "R");
        Shoot("stray-press");
        Press(p, "LLRRLRRR");
        Shoot("opened");
    }

    private static void Press(Player player, string sides) =>
        sides.ToList().ForEach(side => player.Click($"QI__SafeBox2_{side}"));
}
