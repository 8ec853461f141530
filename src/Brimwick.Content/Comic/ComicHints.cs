using Brimwick.Content.Shell;

namespace Brimwick.Content.Comic;

/// <summary>The comic's hint cards, in the order of the story.</summary>
internal static class ComicHints
{
    public static List<StoryHint> Build() =>
    [
        .. Page1Hints.All(),
        .. Page2Hints.All(),
        .. Page3Hints.All(),
        .. Page4Hints.All(),
        .. Page5Hints.All(),
        .. GameStatus.IsExMainRoom() ? VisitHints.All() : Page6Hints.All(),
    ];
}
