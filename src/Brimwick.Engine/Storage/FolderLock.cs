namespace Brimwick.Engine;

/// <summary>
/// Keeps a second copy of the game off a data folder while one plays on it, since two copies would write over each other's
/// progress. The system lets go of the lock when the process ends, however it ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "Brimwick.lock";

    // Would block: EAGAIN on Linux and macOS, a sharing violation on Windows.
    private static readonly int[] s_heldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>Whether another process holds the folder.</summary>
    public bool IsHeldElsewhere { get; private init; }

    /// <summary>Locks the folder. Where it cannot even be made or written, nothing can be saved there to spoil, and the game goes on.</summary>
    public static FolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (s_heldElsewhere.Contains(exception.HResult))
        {
            return new(null) { IsHeldElsewhere = true };
        }
        catch (Exception exception) when (AtomicFile.IsStorageFailure(exception))
        {
            return new(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
