using EG;
using MY;

namespace Brimwick;

/// <summary>Shows a dial as a clock whose hands turn in four frames at each forward step.</summary>
public sealed class ClockPagerUI : BasePagerUI, IAuthoringCheck
{
    private const int Frames = 4;
    private const float FrameTime = .15f;

    /// <summary>The hands.</summary>
    public required Image clockImage;

    /// <summary>What differs on the face from one position to the next.</summary>
    public required Image clockDiffImage;

    public List<Sprite> clockSprites = [];

    /// <summary>Four frames for each position; the last of them is its resting picture.</summary>
    public List<Sprite> clockDiffSprites = [];

    private readonly TweenSlot animSeq = new();

    public override void ShowDefaultPage(int pageNum) => clockDiffImage.Sprite = clockDiffSprites[Frames * pageNum + Frames - 1];

    public override void PageBack(int pageNum, int diff) { }

    public override void PageNext(int pageNum, int diff)
    {
        var toucher = Owner.Require<PagerGimmick>().GetGameToucher();
        animSeq.Complete();
        var turn = animSeq.Play(this).WhenStarted(() => toucher.DisableTouch(hideViewUI: false)).WhenDone(toucher.EnableTouch);
        foreach (int frame in Enumerable.Range(0, Frames))
        {
            turn.Wait(frame == 0 ? 0 : FrameTime).Call(() =>
                (clockImage.Sprite, clockDiffImage.Sprite) = (clockSprites[frame], clockDiffSprites[Frames * pageNum + frame]));
        }
    }

    public IEnumerable<string> Problems() => Authoring.Unless(
        clockSprites.Count >= Frames && clockDiffSprites.Count >= Frames * (pager.minNum + pager.amount), "needs four frames a position");
}
