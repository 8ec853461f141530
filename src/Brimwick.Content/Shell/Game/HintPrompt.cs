namespace Brimwick.Content.Shell;

/// <summary>Says what a tap in the hint window does: one line while the cards lie on the table, another while one is open.</summary>
internal sealed class HintPrompt : Component, IStepped
{
    public HintUnitCardUI[] cards = [];
    public required SceneObject choosing;
    public required SceneObject reading;

    public void Step(float deltaTime)
    {
        bool open = Array.Exists(cards, card => card.Owner.Active && card.IsExpanded());
        choosing.SetActive(!open);
        reading.SetActive(open);
    }
}
