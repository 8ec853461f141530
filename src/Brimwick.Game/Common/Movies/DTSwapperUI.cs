/*
 * Plays an authored motion when a member of a swap pair is shown or hidden, and sets the default
 * states through Apply without playing. All of them share one slot, so a new state first ends the
 * motion still running.
 */
using DT;
using MY;

namespace Brimwick;

/// <summary>A swap pair's two states as authored motions. They name their own targets, so the pair's objects go unused.</summary>
public sealed class DTSwapperUI : BaseSwapperUI
{
    public MotionSequenceEdit showMovie = new("Show");
    public MotionSequenceEdit hideMovie = new("Hide");
    public bool useShowMovieToDefault = true;
    public MotionSequenceEdit defaultShowMovie = new("Default Show");
    public bool useHideMovieToDefault = true;
    public MotionSequenceEdit defaultHideMovie = new("Default Hide");

    private readonly TweenSlot seq = new();

    public override void DefaultShow(SceneObject obj) => Apply(useShowMovieToDefault ? showMovie : defaultShowMovie);

    public override void DefaultHide(SceneObject obj) => Apply(useHideMovieToDefault ? hideMovie : defaultHideMovie);

    public override void Show(SceneObject obj, Action? complete = null) => seq.Play(this, showMovie).WhenDone(complete);

    public override void Hide(SceneObject obj, Action? complete = null) => seq.Play(this, hideMovie).WhenDone(complete);

    private void Apply(MotionSequenceEdit motion)
    {
        seq.End();
        // Play fills in missing targets itself, but Simulate is called directly here, so the
        // owner's object has to be filled in first.
        motion.SetTargetsToNull(Owner);
        motion.Simulate();
    }
}
