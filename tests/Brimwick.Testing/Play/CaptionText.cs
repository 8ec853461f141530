using Brimwick.Content;

namespace Brimwick.Testing;

/// <summary>What the narrator's boxes say, in English and on one line, as tests compare it.</summary>
public static class CaptionText
{
    public static string Of(SceneObject caption) =>
        caption.SelfAndDescendants().First(node => node.Name == "en").GetAllBelow<Label>()[0].Text.ReplaceLineEndings(" ");

    /// <summary>Every box that can be seen now, joined by " / "; empty when none can.</summary>
    public static string Showing(TestHost host) =>
        string.Join(" / ", Captions.All(host.Run.Scene!).Where(Captions.IsShowing).Select(Of));
}
