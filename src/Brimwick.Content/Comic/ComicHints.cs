using Brimwick.Content.Shell;

namespace Brimwick.Content.Comic;

/// <summary>The comic's hint cards, in the order of the story.</summary>
internal static class ComicHints
{
    public static List<StoryHint> Build() =>
    [
        .. Page1.Hints(),
        .. Page2.Hints(),
        .. Page3.Hints(),
        .. Page4.Hints(),
        .. Page5.Hints(),
        .. Page6.Hints(),
        .. Page7.Hints(),
    ];
}
