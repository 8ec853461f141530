using Brimwick.Content.Shell;

namespace Brimwick.Content.Comic;

/// <summary>The page of one battery, which lights a cupboard, switches on a TV and drives a car.</summary>
internal static class Page4
{
    public static ComicPage Build(ComicStage stage) => new(
        TvPanels.Tv(stage), TvPanels.Mirror(), PillowPanel.Build(), SafePanel.Build(), RoadPanel.Build(),
        BalloonPanel.Build(out var captions))
    {
        Overlay = captions,
    };

    public static StoryHint[] Hints() => Page4Hints.All();
}
