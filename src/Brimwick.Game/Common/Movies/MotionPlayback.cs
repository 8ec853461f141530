using DT;

namespace Brimwick;

public static class MotionPlayback
{
    /// <summary>
    /// Ends the slot's running motion at its end state, so that its completion is never lost, and plays the list from there.
    /// Steps without a target move the owner's own object.
    /// </summary>
    /// <returns>The new sequence, for the caller to add its actions to.</returns>
    public static Sequence Play(this TweenSlot slot, Component owner, BaseMotionList motions)
    {
        motions.SetTargetsToNull(owner.Owner);
        return slot.Play(owner, motions.GetSequence);
    }
}
