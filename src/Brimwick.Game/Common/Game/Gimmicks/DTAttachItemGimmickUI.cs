using DT;
using EG;

namespace Brimwick;

/// <summary>An item's going into its place as an authored motion.</summary>
public sealed class DTAttachItemGimmickUI : BaseAttachItemGimmickUI
{
    public MotionSequenceEdit attachMovie = new("Attach");

    private readonly TweenSlot seq = new();

    public override void DoInit() { }

    public override void Attach() => seq.Play(this, attachMovie);
}
