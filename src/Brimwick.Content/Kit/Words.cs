namespace Brimwick.Content;

/// <summary>A text in both of the game's languages.</summary>
public sealed record Words(string Jp, string En)
{
    /// <summary>A text that reads the same in both, such as a number.</summary>
    public static Words Same(string text) => new(text, text);
}
