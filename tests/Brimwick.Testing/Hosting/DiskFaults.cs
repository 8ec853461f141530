namespace Brimwick.Testing;

/// <summary>Counts the changes a game makes to its disk, and makes one of them, or that one and all after it, fail.</summary>
public sealed class DiskFaults : IDiskFaults
{
    private readonly Lock _gate = new();

    /// <summary>The change, counted from 1 once armed, at which the disk refuses; 0 for none.</summary>
    public int FailAt { get; init; }

    /// <summary>
    /// Whether the game dies at <see cref="FailAt"/>: the change throws <see cref="KilledException"/>, which nothing in the game
    /// catches, and every change after it fails.
    /// </summary>
    public bool Dies { get; init; }

    /// <summary>Whether every change after <see cref="FailAt"/> fails too, as on a disk that stays full.</summary>
    public bool StaysFull { get; init; }

    public bool Armed { get; set; }

    /// <summary>
    /// The error that every shared lock taken to read gives, armed or not, as on a file system that cannot lock; 0 for none.
    /// </summary>
    public int LockFailure { get; init; }

    public int Count { get; private set; }

    /// <summary>What the failed change was, once it has come.</summary>
    public string? Fired { get; private set; }

    public void Before(string operation, string path)
    {
        lock (_gate)
        {
            if (!Armed)
            {
                return;
            }

            Count++;
            if (Count == FailAt)
            {
                Fired = $"{operation} {path}";
            }

            if (Count == FailAt && Dies)
            {
                throw new KilledException();
            }

            if (Count == FailAt || ((Dies || StaysFull) && Fired is not null))
            {
                throw new IOException(Dies ? "The game is dead." : "No space left on the disk.");
            }
        }
    }

    public int LockError(string path) => LockFailure;

    /// <summary>The game's end, as a kill would bring it: whatever was under way stops there.</summary>
    public sealed class KilledException() : Exception("The game was killed.");
}
