using DT;
using MY;

namespace Brimwick;

/// <summary>A button's answer to the pointer as authored motions.</summary>
public sealed class DTButtonMovie : BaseTouchMovie
{
    public MotionSequenceTarget pushMotionTarget = new("Push Motion");
    public MotionSequenceTarget releaseMotionTarget = new("Release Motion");
    public MotionSequenceTarget rollOutMotionTarget = new("RollOut Motion");

    /// <summary>Leaving a pressed button plays the release motion in place of the roll-out motion.</summary>
    public bool useReleaseToRollOut = true;

    private readonly TweenSlot seq = new();
    private bool onPush;

    public override void PlayPushMovie() => Play(pushMotionTarget, pushed: true);

    public override void PlayReleaseMovie() => Play(releaseMotionTarget, pushed: false);

    public override void PlayRollOverMovie() { }

    public override void PlayRollOutMovie()
    {
        if (onPush)
        {
            LetGo();
        }
    }

    public void AutoSetTarget()
    {
        pushMotionTarget.SetTargetsToNull(Owner);
        releaseMotionTarget.SetTargetsToNull(Owner);
    }

    // A hidden button hears no release, and must come back at rest. This runs held or not, so both motions must be absolute.
    protected override void OnDisable() => LetGo();

    private void LetGo() => Play(useReleaseToRollOut ? releaseMotionTarget : rollOutMotionTarget, pushed: false);

    private void Play(MotionSequenceTarget motion, bool pushed)
    {
        onPush = pushed;
        seq.Play(this, motion);
    }
}
