using Brimwick.Content.Shell;
using Brimwick.Main;
using EG;

namespace Brimwick.Content.Comic;

/// <summary>What panels and items may ask of the scene that is being built around them.</summary>
public sealed class ComicStage
{
    private readonly List<Action<Parts>> _pending = [];
    private Parts? _parts;

    /// <summary>Runs once the rest of the scene exists, for wiring that points outwards.</summary>
    public void Later(Action<Parts> wire) => _pending.Add(wire);

    /// <summary>A loose page, lying there only while it is the next one to be found.</summary>
    public SceneObject PagePickup(int page, params SceneObject[] looks)
    {
        var pickup = new SceneObject($"EX__GetPage{page}").With(looks);
        Later(parts => pickup.Add(
            new PageGetGimmick { pageNum = (uint)page, unlockedFlag = "UnlockedPage", pageGetMovieGimmick = parts.PageGet }));
        return pickup;
    }

    /// <summary>Refreshes every panel of the current page and what lies over them, without leaving a zoom.</summary>
    public void RefreshPage()
    {
        var page = _parts!.Frame.EgMain.GetViewMain().GetCurrentView().Owner.Require<ViewUnitUI>().GetPageGimmick().Owner;
        page.Children.Append(page.Parent!.Child("Overlay")!).ToList().ForEach(part => part.EGSync());
    }

    /// <summary>Shows the current page whole, so that a movie can go on in another panel.</summary>
    public void ZoomOut() => _parts!.PageGet.pageMoveGimmick.ShrinkPage(doSync: false);

    internal void Finish(Parts parts)
    {
        _parts = parts;
        _pending.ForEach(wire => wire(parts));
    }

    public sealed record Parts(GameFrame Frame, GameSceneInit Root, PageGetMovieGimmick PageGet);
}
