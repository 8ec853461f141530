namespace Brimwick.Content.Comic;

/// <summary>A tag names a leaf of the notebook, the memo picks three times from it, and the clock turns them into digits.</summary>
internal static class Page2
{
    public static ComicPage Build(ComicStage stage) =>
        new(WindowPanel.Build(), ClockPanel.Build(), PotPanel.Build(), BoardPanel.Build(), NotebookPanel.Build());
}
