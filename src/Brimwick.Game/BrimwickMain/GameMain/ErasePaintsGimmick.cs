using EG;

namespace Brimwick.Main;

/// <summary>
/// Wipes the paint off a picture bar by bar, leaving its line art, and brushes it back on. Its object is the bare picture.
/// </summary>
public sealed class ErasePaintsGimmick : BaseExtraGimmick
{
    private const float BarSeconds = 0.3f;
    private const float BarTravel = 1500;

    public FlagID erasePaintsFlag = FlagID.CreateBool();

    /// <summary>The strips that stand at x = 0 while the paint is on.</summary>
    public List<SceneObject> maskBars = [];

    private readonly TweenSlot seq = new();

    public override void DoInit() => Bind(erasePaintsFlag);

    public override void Sync() => Sweep(erasePaintsFlag.Read()).End();

    public void PlayEraseMovie() => Sweep(erase: true);

    public void PlayDrawMovie() => Sweep(erase: false);

    private Sequence Sweep(bool erase)
    {
        var movie = seq.Play(this).WhenDone(() => Owner.SetActive(erase));
        if (erase)
        {
            Owner.SetActive(true);
        }

        foreach (var (index, bar) in maskBars.Index())
        {
            float aside = index % 2 == 0 ? -BarTravel : BarTravel;
            bar.LocalPosition = bar.LocalPosition with { X = erase ? 0 : aside };
            movie.Append(bar.TweenX(erase ? aside : 0, BarSeconds));
        }

        return movie;
    }
}
