using EG;
using MY;

namespace Brimwick.Main;

/// <summary>A loose page, there to be picked up while it is the next one that the book lacks.</summary>
public sealed class PageGetGimmick : BaseExtraGimmick
{
    public uint pageNum = 1;

    /// <summary>The number of pages held.</summary>
    public FlagID unlockedFlag = FlagID.CreateString();

    public required PageGetMovieGimmick pageGetMovieGimmick;

    private bool IsNextPage => pageNum == unlockedFlag.ReadPage() + 1;

    public override void DoInit()
    {
        Bind(unlockedFlag);
        Owner.GetOrAdd<ETButton>().SetTouchAction(GetPage);
    }

    public override void Sync() => Owner.SetActive(IsNextPage);

    public void GetPage()
    {
        Owner.SetActive(false);

        // A pickup that no refresh has hidden yet must not hand out the page after its own.
        if (!IsNextPage)
        {
            return;
        }

        unlockedFlag.Write((int)pageNum);
        pageGetMovieGimmick.PlayGetPageMovie((int)pageNum);
        gimmickPost?.DoGimmick();
    }
}
