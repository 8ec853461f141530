using Brimwick;
using DT;
using MY;

namespace Cobbleton.Extra;

/// <summary>Shows a dial by moving something one authored step per number. The dial counts from 0.</summary>
public sealed class DTMotionPagerUI : BasePagerUI
{
    /// <summary>A single button that walks the dial to its last number and back again.</summary>
    public TouchActionGroup yoyoBtn = new();

    /// <summary>Marks the dial, for its author, as one with a <see cref="yoyoBtn"/>. Play does not depend on it.</summary>
    public bool yoyo;

    /// <summary>Leads to the look of number 0.</summary>
    public MotionSequenceEdit resetMotion = new("Reset Motion");
    public MotionSequenceEdit backMotion = new("Back Motion");
    public MotionSequenceEdit nextMotion = new("Next Motion");

    /// <summary>The back or next button is hidden at its end of the dial.</summary>
    public bool disableOnEnd;

    private readonly TweenSlot motionSeq = new();
    private bool onYoyo;

    public override void SetPageAction(Action back, Action next)
    {
        base.SetPageAction(back, next);
        yoyoBtn.SetTriggerAction(() =>
        {
            onYoyo = !pager.CurrentIsFirst() && (onYoyo || pager.CurrentIsEnd());
            (onYoyo ? back : next)();
        });
    }

    // This ends a running step too, which would otherwise carry on and leave the dial showing another number.
    public override void ShowDefaultPage(int pageNum)
    {
        motionSeq.Play(this, resetMotion).End();
        for (int i = 0; i < pageNum; i++)
        {
            motionSeq.Play(this, nextMotion).End();
        }
    }

    public override void PageBack(int pageNum, int diff) => motionSeq.Play(this, backMotion);

    public override void PageNext(int pageNum, int diff) => motionSeq.Play(this, nextMotion);

    public override void DisablePageBackUI() => Offer(backBtn, false);

    public override void DisablePageNextUI() => Offer(nextBtn, false);

    public override void EnablePageBackUI() => Offer(backBtn, true);

    public override void EnablePageNextUI() => Offer(nextBtn, true);

    private void Offer(TouchActionGroup button, bool shown)
    {
        if (disableOnEnd)
        {
            button.GetSceneObject()?.SetActive(shown);
        }
    }
}
