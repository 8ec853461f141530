using Brimwick.Content.Shell;

namespace Brimwick.Content.Comic;

/// <summary>Everything that can be carried in the comic.</summary>
internal static class ComicItems
{
    public static List<StoryItem> Build(ComicStage stage) =>
    [
        Plain("Key1", "key1", new("机のカギ", "Desk key")),
        .. Page2Items.All(),
        .. Page5Items.All(),
        .. Page3Items.All(),
        .. Page4Items.All(stage),
        .. Page6Items.All(),
    ];

    /// <summary>An item that always looks the same.</summary>
    public static StoryItem Plain(string id, string file, Words name) =>
        new(id, name, Sheet.Item(file).Layer("item"), Sheet.Item(file).Layer("item"));
}
