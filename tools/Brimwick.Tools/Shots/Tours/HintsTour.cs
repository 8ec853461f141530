/*
 * Reads the hint cards at three points: in a new main game, in a new extra game, and in that same
 * extra game once it has reached the comic with all pieces. ReadCards shows one card at a time and
 * leaves its pages to ReadPages. The IDs from the first reading are left out of the third, so the
 * comic's cards are not taken twice.
 */
using Brimwick.Content.Shell;

namespace Brimwick.Tools;

/// <summary>Every page of every hint card, on offer or not: the comic's, the 3D room's, and those of a visit to the comic.</summary>
internal sealed class HintsTour : Tour
{
    protected override void Walk()
    {
        var comicCards = ReadCards("main", new Playthrough(Story.Main, Launch()).Start(), except: []);

        var extra = new Playthrough(Story.Extra, Launch()).Start();
        ReadCards("extra", extra, except: []);
        extra.PlayUntil(_ => GameStatus.IsExMainRoom() && PieceMain.VisitorHasAllPieces());
        ReadCards("visit", extra, except: comicCards);
    }

    private List<string> ReadCards(string deck, Playthrough play, List<string> except)
    {
        play.Player.CloseWindows();
        var hints = play.Player.Game!.GetHintMain();
        hints.OpenWindow();
        foreach (var hint in hints.GetUnits().ExceptBy(except, hint => hint.GetUnitID()).ToList())
        {
            var card = hint.Owner.Require<HintUnitCardUI>();
            // Makes this the one active card, whether or not the game would offer it yet.
            hints.Owner.Require<HintDisplayCardUI>().ShowActiveHints([hint]);
            card.TurnExpandCard();
            play.Host.Wait(1.5f);
            ReadPages(card, $"{deck}-{hint.GetUnitID()}-nudge");
            card.ShowAnswer();
            ReadPages(card, $"{deck}-{hint.GetUnitID()}-answer");
        }

        hints.CloseWindow();
        return [.. hints.GetUnitIDs()];
    }

    private void ReadPages(HintUnitCardUI card, string name)
    {
        Shoot(name);
        // Page 1 is already showing, so three pages give name, name-2 and name-3.
        for (int page = 2; page <= card.GetData().GetDataAmount(); page++)
        {
            card.PageNext();
            Shoot($"{name}-{page}");
        }
    }
}
