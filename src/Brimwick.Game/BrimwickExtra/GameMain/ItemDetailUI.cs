using EG;

namespace Brimwick.Extra;

/// <summary>The 3D close-up: when the item changes, one model shrinks away while the next pops up.</summary>
public sealed class ItemDetailUI : BaseSwitchingItemDetailUI
{
    /// <summary>The parent of the models, each named by its item's ID.</summary>
    public required SceneObject unitRoot3D;

    public SceneObject GetUnitRoot3D() => unitRoot3D;

    public override void OpenDetail(ItemDetailUnit[] allUnits, ItemDetailUnit target)
    {
        base.OpenDetail(allUnits, target);
        var shown = ModelOf(target).At(Vector3.Zero);
        foreach (var model in unitRoot3D.Children)
        {
            model.SetActive(model == shown);
        }
    }

    public override void ShowDetail(ItemDetailUnit target)
    {
        ShowCaption(target);
        var model = ModelOf(target);
        showSeq.Play(this).Append(model.TweenScale(1, SwitchTime, Ease.OutBack));
        model.At(Vector3.Zero).Scaled(0).SetActive(true);
        target.Owner.SetActive(true);
    }

    public override void HideDetail(ItemDetailUnit target)
    {
        var model = ModelOf(target);
        hideSeq.Play(this).Append(model.TweenScale(0, SwitchTime, Ease.OutQuint)).WhenDone(() => model.Scaled(1).SetActive(false));
        target.Owner.SetActive(false);
    }

    private SceneObject ModelOf(ItemDetailUnit unit) =>
        unitRoot3D.Child(unit.GetUnitID()) ?? throw new InvalidOperationException($"{unit} has no model.");
}
