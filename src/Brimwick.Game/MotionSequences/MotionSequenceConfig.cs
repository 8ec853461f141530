namespace DT;

/// <summary>Step values that many lists share, while each keeps its own targets and events.</summary>
public sealed class MotionSequenceConfig
{
    public MotionSequence motionSeq = new("Motion");

    public MotionSequence GetMotionSequence() => motionSeq;
}
