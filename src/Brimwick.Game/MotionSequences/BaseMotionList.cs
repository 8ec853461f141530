using System.Collections;

namespace DT;

/// <summary>A component's field for one motion. Scenes write it as a list of steps: <c>movie = [Motion.Wait(1)]</c>.</summary>
public abstract class BaseMotionList(string label) : IEnumerable<Motion>
{
    public MotionSequence motionSeq = new(label);
    public MotionSequenceConfig? motionSeqConfig;

    /// <inheritdoc cref="MotionSequence.GetSequence"/>
    public Sequence GetSequence()
    {
        ApplyConfig();
        return motionSeq.GetSequence();
    }

    /// <inheritdoc cref="MotionSequence.SetTargetsToNull"/>
    public void SetTargetsToNull(SceneObject obj)
    {
        // The steps that the shared values add need a target too.
        ApplyConfig();
        motionSeq.SetTargetsToNull(obj);
    }

    /// <summary>Gives the list the length and the step values of the shared ones, if it has any.</summary>
    public void ApplyConfig()
    {
        if (motionSeqConfig?.motionSeq.motions is not { } shared)
        {
            return;
        }

        int surplus = motionSeq.GetMotionLength() - shared.Count;
        motionSeq.RemoveMotion(Math.Max(0, surplus));
        motionSeq.AddEmptyMotion(Math.Max(0, -surplus));
        foreach (var (source, own) in shared.Zip(motionSeq.motions))
        {
            source.SyncData(own);
        }
    }

    public void Add(Motion step) => motionSeq.motions.Add(step);

    public IEnumerator<Motion> GetEnumerator() => motionSeq.motions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
