namespace DT;

/// <summary>A motion whose steps name their own targets, and that can also be applied at once.</summary>
public sealed class MotionSequenceEdit(string label = "") : BaseMotionList(label)
{
    public static implicit operator MotionSequenceEdit(MotionSequence steps) => new() { motionSeq = steps };

    /// <inheritdoc cref="MotionSequence.Simulate"/>
    public void Simulate()
    {
        ApplyConfig();
        motionSeq.Simulate();
    }

    public void SetTargets(SceneObject obj) => motionSeq.SetTargets(obj);
}
