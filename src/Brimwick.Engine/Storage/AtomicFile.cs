namespace Brimwick.Engine;

/// <summary>Replaces files so that a crash or a full disk leaves either the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <summary>The ending of a file still being written. A leftover one holds nothing of value.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>Throws what the file system throws; see <see cref="IsStorageFailure"/>.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string temporary = path + TemporarySuffix;
        using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, content, 0);
            RandomAccess.FlushToDisk(file);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Renames a damaged file to a name that nothing reads or overwrites, and returns that name.</summary>
    public static string KeepAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether an exception is the disk's doing (full, read-only, gone) rather than a bug.</summary>
    public static bool IsStorageFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
