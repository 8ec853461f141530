using EG;
using MY;

namespace Cobbleton.Extra;

/// <summary>Shows a dial as a doll that strikes a pose at each forward step.</summary>
public sealed class DrawingDollPagerUI : BasePagerUI, IAuthoringCheck
{
    public required SceneObject poseRoot;

    /// <summary>One for each number of the dial.</summary>
    public BaseMovieGimmick[] poseMovies = [];

    public override void ShowDefaultPage(int pageNum) { }

    public override void PageBack(int pageNum, int diff) { }

    public override void PageNext(int pageNum, int diff) => poseMovies[pageNum].StartPlayMovie(pause: true, hideViewUI: false);

    public void UpdatePose() => poseRoot.EGSync();

    public IEnumerable<string> Problems() =>
        Authoring.Unless(poseMovies.Length >= pager.minNum + pager.amount, "needs a pose movie for every number");
}
