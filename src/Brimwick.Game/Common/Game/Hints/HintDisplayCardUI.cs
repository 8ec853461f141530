/*
 * Picks the hint cards to show and, through the two actions that DoInit hands each card, switches
 * touch for the cards of the latest ShowActiveHints call when one is turned over or put back.
 */
using EG;

namespace Brimwick;

/// <summary>Lays the hints on offer out as up to four cards, those already paid for first.</summary>
public sealed class HintDisplayCardUI : BaseHintDisplayUI
{
    private const int Places = 4;

    private List<HintUnit> displayHintList = [];

    public override void DoInit()
    {
        foreach (var unit in GetHintMain().GetUnits())
        {
            CardOf(unit).SetActions(DisableTouchOtherCards, EnableTouchOtherCards);
        }
    }

    public override void ShowActiveHints(List<HintUnit> hints)
    {
        // Set before any PutCard, whose finish enables touch on the cards in this list. The sort
        // is stable, so ties keep the order of hints.
        displayHintList = [.. hints.OrderByDescending(unit => CardOf(unit).IsTurned()).Take(Places)];
        GetHintMain().GetUnits().ShowOnly(displayHintList);
        foreach (var (place, card) in displayHintList.Select(CardOf).Index())
        {
            card.SetCardIndex(place);
            card.PutCard(skip: true);
        }
    }

    public void DisableTouchOtherCards()
    {
        // A card being turned over already counts as expanded, so it keeps its own touch.
        foreach (var card in displayHintList.Select(CardOf).Where(card => !card.IsExpanded()))
        {
            card.DisableTouch();
        }
    }

    public void EnableTouchOtherCards() => displayHintList.ForEach(unit => CardOf(unit).EnableTouch());

    private static HintUnitCardUI CardOf(HintUnit unit) => unit.Owner.Require<HintUnitCardUI>();
}
