namespace Brimwick.Content;

/// <summary>The colours that buttons come in.</summary>
public enum Tone
{
    White,
    Gold,
    Coral,
    Mint,
}
