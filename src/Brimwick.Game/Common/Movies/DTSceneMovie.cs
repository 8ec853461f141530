using DT;
using MY;

namespace Brimwick;

/// <summary>A scene's entries and exits as authored motions.</summary>
public sealed class DTSceneMovie : BaseSceneMovie
{
    /// <summary>The entry after a forward change, and of the first scene.</summary>
    public MotionSequenceEdit enterFromBack = new("Enter From Back");

    /// <summary>The entry after a backward change.</summary>
    public MotionSequenceEdit enterFromNext = new("Enter From Next");
    public MotionSequenceEdit exitToNext = new("Exit To Next");
    public MotionSequenceEdit exitToBack = new("Exit To Back");

    private readonly TweenSlot seq = new();

    public override void EnterFromNextMovie(Action complete) => seq.Play(this, enterFromNext).WhenDone(complete);

    public override void EnterFromBackMovie(Action complete) => seq.Play(this, enterFromBack).WhenDone(complete);

    public override void ExitToNextMovie(Action complete) => seq.Play(this, exitToNext).WhenDone(complete);

    public override void ExitToBackMovie(Action complete) => seq.Play(this, exitToBack).WhenDone(complete);
}
