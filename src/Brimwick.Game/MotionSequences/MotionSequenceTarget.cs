namespace DT;

/// <summary>A motion whose steps act on the owning component's object unless they name another.</summary>
public sealed class MotionSequenceTarget(string label = "") : BaseMotionList(label)
{
    public static implicit operator MotionSequenceTarget(MotionSequence steps) => new() { motionSeq = steps };
}
