using EG;

namespace Brimwick.Main;

/// <summary>Shows how much of a code has been entered, with one marker per position.</summary>
public sealed class DTFlagInputGimmickCounterUI : BaseFlagInputGimmickUI
{
    public SceneObject[] counterObjs = [];

    /// <summary>The seconds for which a full row stays before it fades.</summary>
    public float resetInterval = 0.2f;
    public float fadeTime = 0.2f;

    private readonly TweenSlot resetSeq = new();

    public override void Sync(int count) => counterObjs.ShowWhere(i => i < count);

    public override void Input(int position)
    {
        FadeAll(1, 0).End();
        counterObjs[position - 1].SetActive(true);
    }

    public override void Reset()
    {
        resetSeq.Play(this).Wait(resetInterval).Append(FadeAll(0, fadeTime)).WhenDone(() =>
        {
            Sync(0);
            GetGameToucher().EnableTouch();
        });
        GetGameToucher().DisableTouch(hideViewUI: false);
    }

    private Sequence FadeAll(float alpha, float seconds) => counterObjs.Aggregate(new Sequence(), (fades, marker) => fades.Join(
        marker.Get<CanvasGroup>() is null && marker.Get<MeshRenderer>() is { } renderer
            ? renderer.TweenAlpha(alpha, seconds)
            : marker.TweenAlpha(alpha, seconds)));
}
