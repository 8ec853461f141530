namespace Brimwick.Content.Comic;

/// <summary>One battery goes round a flashlight, a remote and a car, and a mirror watches TV in the next panel.</summary>
internal static class Page4
{
    public static ComicPage Build(ComicStage stage) => new(
        TvPanel.Build(stage), MirrorPanel.Build(), PillowPanel.Build(),
        SafePanel.Build(), RoadPanel.Build(), BalloonPanel.Build());
}
