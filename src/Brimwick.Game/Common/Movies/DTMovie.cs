using DT;
using MY;

namespace Brimwick;

/// <summary>One authored motion, started by other code or by a scene's events.</summary>
public sealed class DTMovie : BaseSceneInitTarget
{
    /// <summary>The scene starts at the motion's end state.</summary>
    public bool killOnInit;
    public MotionSequenceTarget motionTarget = new("Motion");

    private readonly TweenSlot seq = new();

    public void PlayMovie() => seq.Play(this, motionTarget);

    public void SkipKill() => seq.Play(this, motionTarget).End();

    /// <summary>Jumps to the end state; an endless motion stays where it is.</summary>
    public void Stop() => seq.End();

    public void AutoSetTarget() => motionTarget.SetTargetsToNull(Owner);

    protected override void DoInit()
    {
        if (killOnInit)
        {
            SkipKill();
        }
    }
}
