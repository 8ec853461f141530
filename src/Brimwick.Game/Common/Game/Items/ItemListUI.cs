/*
 * Keeps the slots of the inventory bar lined up with the list of owned items. Owned is read afresh
 * on each use, so the item list and its amounts must be changed before the methods here are
 * called. When an item comes or goes, the content is resized and the slots slide to their new
 * places, while each slot's ItemUnitUI plays its own movies. ResizeContent comes before
 * AdjustContent, which measures the new size.
 */
using Brimwick.Main;
using EG;

namespace Brimwick;

/// <summary>The scrolling bar of owned items, in the order in which they were first obtained.</summary>
public sealed class ItemListUI : BaseItemListUI
{
    private const int EndPadding = 70;
    private const float SlideSeconds = 1;

    /// <summary>The visible part of the bar.</summary>
    public required SceneObject scroll;

    /// <summary>Holds the slots and slides inside <see cref="scroll"/>.</summary>
    public required SceneObject content;
    public int contentMargin = 50;

    /// <summary>The distance from one slot to the next.</summary>
    public int unitRectSize = 100;
    public bool vertical;

    /// <summary>
    /// Two slots, so that HideUnit can restart the slide of the icons without stopping that of the
    /// content.
    /// </summary>
    private readonly TweenSlot iconSeq = new();
    private readonly TweenSlot adjustSeq = new();

    private List<ItemUnit> Owned => GetItemMain().ownItems;

    /// <summary>The direction in which later items lie.</summary>
    private Vector3 Along => vertical ? -Vector3.UnitY : Vector3.UnitX;

    public override void DoInit() { }

    public override void ShowInitItem(ItemUnit[] allUnits, IReadOnlyDictionary<ItemUnit, int> iniUnits)
    {
        allUnits.ShowOnly(iniUnits.Keys);
        Array.ForEach(allUnits, unit => SlotOf(unit).UpdateIconByAmount());
        UpdateFrames();
        ResizeContent();
        // Ending both slides at once lays the bar out with no motion.
        AdjustContent().End();
        ArrangeUnits().End();
    }

    public override void ShowUnit(ItemUnit unit, bool isAgain)
    {
        unit.Owner.BringToFront();
        UpdateFrame(unit, Owned.Count - 1);
        unit.touch.EnableTouch();
        if (isAgain)
        {
            SlotOf(unit).PlayObtainAgainMovie();
        }
        else
        {
            SlotOf(unit).PlayObtainMovie();
        }

        // The slot is shown only after its movie has started, because starting it can end a
        // discard still running, which hides the slot as it finishes.
        unit.Owner.At(PlaceOf(Owned.Count - 1)).SetActive(true);
        ResizeContent();
        if (!isAgain)
        {
            AdjustContent();
        }

        ArrangeUnits();
    }

    public override void HideUnit(ItemUnit unit)
    {
        unit.touch.DisableTouch();
        SlotOf(unit).PlayDiscardMovie();
        // The unit has left Owned by now, so the others close the gap while it shrinks, and later
        // slots change frame as their index drops by one.
        UpdateFrames();
        ResizeContent();
        ArrangeUnits();
    }

    public override void IncreaseUnit(ItemUnit unit, int amount, bool isAgain)
    {
        if (!isAgain)
        {
            SlotOf(unit).PlayObtainMovie();
        }

        SlotOf(unit).UpdateIconByAmount();
    }

    public override void DecreaseUnit(ItemUnit unit, int amount) => SlotOf(unit).UpdateIconByAmount();

    // Each slot shows its own selection.
    public override void ShowSelect(ItemUnit unit) { }

    public override void HideSelect(ItemUnit unit) { }

    /// <summary>Wipes the paint off every owned item that has any.</summary>
    public void PlayEraseMovie() => Owned.ForEach(unit => PaintOf(unit)?.PlayEraseMovie());

    public void PlayDrawMovie() => Owned.ForEach(unit => PaintOf(unit)?.PlayDrawMovie());

    private static ItemUnitUI SlotOf(ItemUnit unit) => unit.Owner.Require<ItemUnitUI>();

    private static ErasePaintsGimmick? PaintOf(ItemUnit unit) => unit.Owner.GetAllBelow<ErasePaintsGimmick>().FirstOrDefault();

    private static void UpdateFrame(ItemUnit unit, int index)
    {
        // Index 0 is the first place, hence odd.
        if (index % 2 == 0)
        {
            SlotOf(unit).SetOddImgs();
        }
        else
        {
            SlotOf(unit).SetEvenImgs();
        }
    }

    private void UpdateFrames()
    {
        foreach (var (index, unit) in Owned.Index())
        {
            UpdateFrame(unit, index);
        }
    }

    /// <summary>
    /// Centres the row on the content. Three items of size 100 lie at -100, 0 and 100 along the
    /// bar; a fourth moves the row to -150, -50, 50 and 150, which is why a change in number
    /// rearranges every slot.
    /// </summary>
    private Vector3 PlaceOf(int index) => Along * (index * unitRectSize - (Owned.Count - 1) * (unitRectSize / 2));

    private void ResizeContent()
    {
        int length = contentMargin + Owned.Count * unitRectSize + EndPadding;
        content.Size = vertical ? new Vector2(unitRectSize, length) : new Vector2(length, unitRectSize);
    }

    /// <summary>Slides the newest item into sight. Like the slots, the content carries on from wherever it has got to.</summary>
    private Sequence AdjustContent()
    {
        adjustSeq.Stop();
        var slide = adjustSeq.Play(this);
        float overhang = vertical ? content.Size.Y - scroll.Size.Y : content.Size.X - scroll.Size.X;
        // With the default sizes, 3 items make a length of 50 + 300 + 70 = 420. In a window of 300
        // the overhang is 120, so the content moves 60 against Along, which brings its far end to
        // the window's edge. Content that fits gets an empty sequence and stays where it is.
        return overhang > 0 ? slide.Append(content.TweenPosition(-Along * overhang / 2, SlideSeconds, Ease.OutExpo)) : slide;
    }

    private Sequence ArrangeUnits()
    {
        iconSeq.Stop();
        var slide = iconSeq.Play(this);
        foreach (var (index, unit) in Owned.Index())
        {
            slide.Join(unit.Owner.TweenPosition(PlaceOf(index), SlideSeconds, Ease.OutExpo));
        }

        return slide;
    }
}
