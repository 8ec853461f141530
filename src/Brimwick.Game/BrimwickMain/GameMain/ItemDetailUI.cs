/*
 * Showing and hiding run in separate tween slots, so the old picture can shrink while the new one
 * grows. A hidden unit ends up inactive, with its picture back at full scale.
 */
using EG;

namespace Brimwick.Main;

/// <summary>The comic's close-up: when the item changes, one picture shrinks away while the next pops up.</summary>
public sealed class ItemDetailUI : BaseSwitchingItemDetailUI
{
    public override void ShowDetail(ItemDetailUnit target)
    {
        ShowCaption(target);
        showSeq.Play(this).Append(PictureOf(target).TweenScale(1, SwitchTime, Ease.OutBack));
        PictureOf(target).Scaled(0);
        target.Owner.SetActive(true);
    }

    public override void HideDetail(ItemDetailUnit target)
    {
        var group = target.Owner.GetOrAdd<CanvasGroup>();
        hideSeq.Play(this).Append(PictureOf(target).TweenScale(0, SwitchTime, Ease.OutExpo)).WhenDone(() =>
        {
            target.Owner.SetActive(false);
            PictureOf(target).Scaled(1);
            group.BlocksRaycasts = true;
        });
        target.Owner.Require<ItemDetailUnitUI>().HideName();
        // The shrinking unit stays active until its tween ends, so its touches are blocked
        // meanwhile; the callback above restores them.
        group.BlocksRaycasts = false;
    }

    private static SceneObject PictureOf(ItemDetailUnit unit) => unit.Owner.Require<ItemDetailUnitUI>().imageObj;
}
