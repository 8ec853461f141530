using Brimwick.Content.Shell;
using MY;

namespace Brimwick.Tools;

/// <summary>Every page of every hint card, on offer or not: the comic's, the 3D room's, and those of a visit to the comic.</summary>
internal sealed class HintsTour : Tour
{
    protected override void Walk()
    {
        ReadCards("main", new Playthrough(Story.Main, Launch()).Start());

        var extra = new Playthrough(Story.Extra, Launch()).Start();
        ReadCards("extra", extra);
        extra.PlayUntil(_ => GameStatus.IsExMainRoom() && PieceMain.VisitorHasAllPieces());
        ReadCards("visit", extra);
    }

    private void ReadCards(string deck, Playthrough play)
    {
        play.Player.CloseWindows();
        var hints = play.Player.Game!.GetHintMain();
        hints.OpenWindow();
        foreach (var hint in hints.GetUnits().ToList())
        {
            var card = hint.Owner.Require<HintUnitCardUI>();
            hints.Owner.Require<HintDisplayCardUI>().ShowActiveHints([hint]);
            card.TurnExpandCard();
            play.Host.Wait(1.5f);
            ReadPages(card, $"{deck}-{hint.GetUnitID()}-nudge");
            card.ShowAnswer();
            ReadPages(card, $"{deck}-{hint.GetUnitID()}-answer");
        }

        hints.CloseWindow();
    }

    private void ReadPages(HintUnitCardUI card, string name)
    {
        Shoot(name);
        for (int page = 2; page <= card.GetData().GetDataAmount(); page++)
        {
            card.PageNext();
            Shoot($"{name}-{page}");
        }
    }
}
