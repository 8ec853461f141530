using EG;

namespace Brimwick;

/// <summary>One slot of the inventory bar. Slots at odd and at even places wear different frames.</summary>
public sealed class ItemUnitUI : BaseItemUnitUI
{
    private const float SlideSeconds = 0.5f;
    private const float PopSeconds = 1.5f;
    private const float NewLabelSeconds = 5;

    // Each pair holds the picture for odd places, then that for even ones.
    public Sprite? panelSpr, panelSpr2;
    public Sprite? frameSpr, frameSpr2;
    public Sprite? selectSpr, selectSpr2;

    /// <summary>The picture panel, which slides up to make room for <see cref="selectText"/>.</summary>
    public required SceneObject panel;

    /// <summary>Its height is the distance of that slide.</summary>
    public required SceneObject selectTextMask;
    public required SceneObject selectText;
    public SceneObject? icon;
    public required SceneObject newText;
    public required SceneObject newEffect;
    public required Image frameImg;
    public required Image panelMaskImg;
    public required ParticleEffect newParticle;

    /// <summary>The slot shows one of <see cref="multipleObjs"/> for each unit owned.</summary>
    public bool useMultiple;
    public int multipleDistance = 30;
    public List<SceneObject> multipleObjs = [];

    /// <summary>A scene's own selection mark. This slot leaves it alone and shows the selection with its frame.</summary>
    public SceneObject? selectObj;

    private readonly TweenSlot obtainSeq = new();
    private readonly TweenSlot selectSeq = new();
    private readonly TweenSlot multipleSeq = new();
    private bool isOdd;

    private Vector3 Slide => Vector3.UnitY * selectTextMask.Size.Y;

    public override void DoInit()
    {
        selectText.At(-Slide);
        newText.SetAlpha(0);
    }

    public override void Select() => ShowSelection(true).Wait(NewLabelSeconds).Append(FadeNewLabel());

    public override void Deselect() => ShowSelection(false);

    public void PlayObtainMovie()
    {
        var movie = Pop();
        newEffect.Scaled(0).SetAlpha(1);
        newEffect.SetActive(true);
        newText.SetAlpha(1);
        newText.SetActive(true);
        newParticle.Play();
        movie.Join(newEffect.TweenScale(1, PopSeconds, Ease.OutExpo))
            .Join(newEffect.TweenAlpha(0, PopSeconds, Ease.OutExpo))
            .Wait(NewLabelSeconds)
            .Append(FadeNewLabel());
    }

    public void PlayObtainAgainMovie() => Pop().Wait(NewLabelSeconds);

    public void PlayDiscardMovie()
    {
        selectSeq.End();
        obtainSeq.Play(this).Append(panel.TweenScale(0, SlideSeconds, Ease.OutQuint)).WhenDone(() =>
        {
            panel.Scaled(1);
            Owner.SetActive(false);
        });
    }

    public void SetOddImgs() => SetImgs(odd: true);

    public void SetEvenImgs() => SetImgs(odd: false);

    /// <summary>Fans out as many copies as are owned, the first one rightmost.</summary>
    public void UpdateIconByAmount()
    {
        if (!useMultiple)
        {
            return;
        }

        int amount = Math.Min(GetItemMain().GetItemAmount(Owner.Require<ItemUnit>().GetUnitID()), multipleObjs.Count);
        multipleObjs.ShowWhere(i => i < amount);
        var fan = multipleSeq.Play(this);
        for (int i = 0; i < amount; i++)
        {
            int x = (amount - 1) * multipleDistance / 2 - i * multipleDistance;
            fan.Join(multipleObjs[i].TweenPosition(new Vector3(x, 0, 0), SlideSeconds, Ease.OutQuint));
        }
    }

    private void SetImgs(bool odd)
    {
        isOdd = odd;
        frameImg.Sprite = odd ? frameSpr : frameSpr2;
        panelMaskImg.Sprite = odd ? panelSpr : panelSpr2;
    }

    private Sequence ShowSelection(bool selected)
    {
        obtainSeq.End();
        frameImg.Sprite = selected ? (isOdd ? selectSpr : selectSpr2) : (isOdd ? frameSpr : frameSpr2);
        return selectSeq.Play(this)
            .Append(panel.TweenPosition(selected ? Slide : Vector3.Zero, SlideSeconds, Ease.OutExpo))
            .Join(selectText.TweenPosition(selected ? Vector3.Zero : -Slide, SlideSeconds, Ease.OutExpo));
    }

    private Sequence Pop()
    {
        var movie = obtainSeq.Play(this);
        return movie.Append(panel.Scaled(0.7f, 0.7f).TweenScale(1, PopSeconds, Ease.OutElastic));
    }

    private PropertyTween FadeNewLabel() => newText.TweenAlpha(0, 0.3f, Ease.Linear);
}
