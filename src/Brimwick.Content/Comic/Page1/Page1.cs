namespace Brimwick.Content.Comic;

/// <summary>The reader wakes inside the comic. Its desk is visited three times: each drawer holds a page.</summary>
internal static class Page1
{
    public static ComicPage Build(ComicStage stage)
    {
        var rug = RugPanel.Build(out var landing);
        return new(WakingPanel.Build(), ShelfPanel.Build(stage, landing), DeskPanel.Build(stage), rug);
    }
}
