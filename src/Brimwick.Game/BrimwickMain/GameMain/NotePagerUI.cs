using EG;
using MY;

namespace Brimwick;

/// <summary>Shows a dial as a notebook whose leaves turn.</summary>
public sealed class NotePagerUI : DefaultPagerUI
{
    public required BaseMovieGimmick turnNextMovieGimmick;
    public required BaseMovieGimmick turnBackMovieGimmick;

    /// <summary>The new page already lies under the turning leaf.</summary>
    public override void PageNext(int pageNum, int diff)
    {
        Page(pageNum, diff);
        TurnLeaf(turnNextMovieGimmick);
    }

    /// <summary>The earlier page shows once the leaf has come down.</summary>
    public override void PageBack(int pageNum, int diff) => TurnLeaf(turnBackMovieGimmick, () => Page(pageNum, diff));

    private static void TurnLeaf(BaseMovieGimmick leaf, Action? then = null)
    {
        leaf.Owner.SetActive(true);
        leaf.StartPlayMovie(pause: true, hideViewUI: false, () =>
        {
            leaf.Owner.SetActive(false);
            then?.Invoke();
        });
    }
}
