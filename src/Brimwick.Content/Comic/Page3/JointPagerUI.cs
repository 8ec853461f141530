using MY;

namespace Brimwick.Content.Comic;

/// <summary>Shows a dial as a limb: its own object swings to one angle for each number.</summary>
internal sealed class JointPagerUI : BasePagerUI
{
    public float[] angles = [];

    private readonly TweenSlot _swing = new();

    public override void ShowDefaultPage(int pageNum)
    {
        _swing.Stop();
        Owner.Turned(angles[pageNum]);
    }

    public override void PageBack(int pageNum, int diff) => PageNext(pageNum, diff);

    public override void PageNext(int pageNum, int diff) =>
        _swing.Play(this).Append(Owner.TweenRotation(new Vector3(0, 0, angles[pageNum]), 0.2f, Ease.OutBack));
}
