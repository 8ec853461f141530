namespace Brimwick;

/// <summary>Hands a text and a link to whatever the player shares with.</summary>
public interface IShareProvider
{
    void Share(string text, string link);
}
