namespace Brimwick.Testing;

/// <summary>
/// One step of a story's solution. It reads the game to know where it stands but acts only by clicking, and must work
/// from any view, with anything selected, and with any part of itself already done.
/// </summary>
/// <param name="ID">The step's hint cards bear this ID, alone or followed by a dash and more.</param>
public sealed record Step(string ID, Func<Player, bool> IsOpen, Func<Player, bool> IsDone, Action<Player> Play)
{
    /// <summary>A step that is open and done by flag conditions as <see cref="Player.Is"/> reads them, separated by blanks.</summary>
    public Step(string id, string open, string done, Action<Player> play)
        : this(id, player => player.Is(open), player => player.Is(done), play)
    {
    }

    public bool Owns(string hintID) => hintID == ID || hintID.StartsWith(ID + "-", StringComparison.Ordinal);
}
