using Brimwick.Content.Shell;

namespace Brimwick.Content.Comic;

internal static class Page4
{
    public static ComicPage Build(ComicStage stage) => new();

    public static StoryHint[] Hints() => [];
}
