using EG;

namespace Brimwick;

/// <summary>What both stories' close-ups share: the caption, and a switch between items that takes a moment.</summary>
public abstract class BaseSwitchingItemDetailUI : BaseItemDetailUI
{
    protected const float SwitchTime = .2f;

    protected TweenSlot showSeq { get; } = new();

    protected TweenSlot hideSeq { get; } = new();

    public override void DoInit() { }

    public override void OpenDetail(ItemDetailUnit[] allUnits, ItemDetailUnit target)
    {
        // A switch left over from before the window closed could hide the very item it reopens on.
        SkipToggleMovie();
        ShowCaption(target);
        allUnits.ShowOnly(target);
    }

    public void SkipToggleMovie()
    {
        showSeq.End();
        hideSeq.End();
    }

    protected void ShowCaption(ItemDetailUnit target)
    {
        var caption = target.Owner.Require<ItemDetailUnitUI>();
        caption.ShowName();
        caption.UpdateNo(Owner.Require<ItemDetailNameUI>().GetNoSpr(target));
    }
}
