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

    // Enough for what stood at the name to be kept aside, even when a copy starting at the same moment does so too.
    private const int Tries = 3;

    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>Whether another process holds the folder.</summary>
    public bool IsHeldElsewhere { get; private init; }

    /// <summary>
    /// Locks the folder. Whatever stands at the lock's name and cannot be locked (a folder, a link, a file that may not be
    /// opened) is kept aside first. Where the folder cannot even be made or written, nothing can be saved there to spoil,
    /// and the game goes on.
    /// </summary>
    public static FolderLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        for (int tries = 1; ; tries++)
        {
            try
            {
                Directory.CreateDirectory(folder);

                // A folder cannot be locked, and a link would lead each copy to a lock of its own.
                return AtomicFile.IsNeitherFolderNorLink(path)
                    ? new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
                    : throw new IOException($"{FileName} is no plain file.");
            }
            catch (IOException exception) when (s_heldElsewhere.Contains(exception.HResult))
            {
                return new(null) { IsHeldElsewhere = true };
            }
            catch (Exception exception) when (AtomicFile.IsStorageFailure(exception))
            {
                if (tries == Tries || !MadeWay(path, refused: exception is UnauthorizedAccessException))
                {
                    return new(null);
                }
            }
        }
    }

    public void Dispose() => _file?.Dispose();


    /// <summary>
    /// Keeps aside what stands at the lock's name, unless it is a plain file that was not refused: that is the lock of a copy
    /// that made way first.
    /// </summary>
    /// <returns>Whether it is worth trying again.</returns>
    private static bool MadeWay(string path, bool refused)
    {
        try
        {
            if (Path.Exists(path) && (refused || !AtomicFile.IsNeitherFolderNorLink(path)))
            {
                AtomicFile.KeepAside(path);
            }

            return true;
        }
        catch (Exception exception) when (AtomicFile.IsStorageFailure(exception))
        {
            // A copy starting at the same moment may have moved it first; an unwritable folder keeps it.
            return !Path.Exists(path) || AtomicFile.IsNeitherFolderNorLink(path);
        }
    }
}
