namespace Brimwick.Content.Comic;

/// <summary>The last page of the story: the paint is wiped off, a strip becomes a book, and a door is drawn.</summary>
internal static class Page6
{
    public static ComicPage Build(ComicStage stage)
    {
        var strip = StripPanel.Build();
        var door = DoorPanel.Build(stage, out var unveiling, out var light);
        var lever = LeverPanel.Build(stage, strip.Content, out var bareLines);
        var bed = BedPanel.Build(stage, out var darkness);
        var tree = TreePanel.Build(stage, unveiling);
        return new(bed, lever, strip, tree, PhotoStandPanel.Build(), door) { Overlay = [bareLines, darkness, light] };
    }
}
