using DT;
using EG;

namespace Brimwick;

/// <summary>A part's coming off as an authored motion.</summary>
public sealed class DTRemoveGimmickUI : BaseRemoveGimmickUI
{
    public MotionSequenceEdit removeMovie = new("Remove");

    private readonly TweenSlot seq = new();

    public override void DoInit() { }

    public override void Remove(Action onComplete) => seq.Play(this, removeMovie).WhenDone(onComplete);
}
