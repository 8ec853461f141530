using Brimwick.Content.Shell;

namespace Brimwick.Content.Comic;

internal static class HintPages
{
    /// <summary>One page of a hint card, with the name of its picture.</summary>
    public static HintPage Page(string japanese, string english, string picture) => new(new(japanese, english), Art.Get(picture));
}
