using Brimwick.Content.Shell;

namespace Brimwick.Content.Comic;

internal static class Page6
{
    public static ComicPage Build(ComicStage stage) => new();

    public static StoryHint[] Hints() => [];
}
