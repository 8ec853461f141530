using DT;
using MY;

namespace Brimwick;

/// <summary>A panel's opening and closing as authored motions.</summary>
public sealed class DTViewerMovie : BaseViewerMovie
{
    /// <summary>The panel starts the scene as the hide motion leaves it.</summary>
    public bool killOnInit;

    /// <summary>The whole scene takes no touches while a motion plays.</summary>
    public bool disableTouchOnPlay;
    public MotionSequenceTarget showMotionTarget = new("Show Motion");
    public MotionSequenceTarget hideMotionTarget = new("Hide Motion");

    private readonly TweenSlot seq = new();
    private bool onSkip;

    private SceneToucher? Toucher => disableTouchOnPlay && !onSkip ? GetSceneToucher() : null;

    public override void Show(SceneObject obj, Action? complete = null)
    {
        Play(showMotionTarget).WhenDone(complete);
        obj.SetActive(true);
    }

    public override void Hide(SceneObject obj, Action? complete = null) =>
        Play(hideMotionTarget).WhenDone(complete).WhenDone(() => obj.SetActive(false));

    /// <summary>Passes through both motions at once, ending hidden, and leaves the scene's touch alone.</summary>
    public void SkipKill()
    {
        // A motion that is still running may have switched touch off, and must be let switch it on again.
        seq.End();
        onSkip = true;
        Show(Owner);
        Hide(Owner);
        seq.End();
        onSkip = false;
    }

    /// <summary>Jumps to the end of the running motion, running its callback steps.</summary>
    public void SkipShow() => seq.Complete();

    public void AutoSetTarget()
    {
        showMotionTarget.SetTargetsToNull(Owner);
        hideMotionTarget.SetTargetsToNull(Owner);
    }

    protected override void DoInit()
    {
        if (killOnInit)
        {
            SkipKill();
        }
    }

    private Sequence Play(MotionSequenceTarget motion) =>
        seq.Play(this, motion).WhenStarted(() => Toucher?.DisableTouch()).WhenDone(() => Toucher?.EnableTouch());
}
