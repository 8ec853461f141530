using System.Text.RegularExpressions;

namespace Brimwick.Engine;

/// <summary>Replaces files so that a crash or a full disk leaves either the old content or the new, never a mixture.</summary>
public static partial class AtomicFile
{
    /// <summary>The ending of a file still being written. A leftover one holds nothing of value.</summary>
    public const string TemporarySuffix = ".tmp";

    // The errors of a disk that is full, read-only or failing, as .NET reports them on Linux and macOS.
    private static readonly int[] s_diskErrors = [5, 28, 30, 69, 122];

    // What an IOException carries when the failure has no system error behind it.
    private static readonly int s_plainFailure = new IOException().HResult;

    /// <summary>Throws what the file system throws; see <see cref="IsStorageFailure"/>.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        // A name of this process's own, so that another process writing the same file never renames this one's half.
        string temporary = $"{path}.{Environment.ProcessId}-{Random.Shared.Next():x8}{TemporarySuffix}";
        try
        {
            using (var file = File.OpenHandle(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                RandomAccess.Write(file, content, 0);
                RandomAccess.FlushToDisk(file);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsStorageFailure(exception) && File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }

        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>Whether a file's name is one that <see cref="Write"/> gives its file while it is written.</summary>
    public static bool IsTemporary(string name) => TemporaryName().IsMatch(name);

    /// <summary>
    /// Renames a damaged file, or whatever else stands where a file or folder of the game should be, to a name that nothing
    /// reads or overwrites, and returns that name.
    /// </summary>
    public static string KeepAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name));
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return aside;
    }

    /// <summary>
    /// Whether what stands at the path, if anything, is neither a folder nor a link: a link may lead anywhere, or nowhere
    /// when the disk it leads to is not there.
    /// </summary>
    public static bool IsNeitherFolderNorLink(string path) => !Directory.Exists(path) && new FileInfo(path).LinkTarget is null;

    /// <summary>Whether an exception is the disk's doing (full, read-only, gone) rather than a bug.</summary>
    public static bool IsStorageFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Whether a failure is the disk refusing every write for now (full, read-only, unwritable, failing), rather than
    /// something about the one name written to.
    /// </summary>
    public static bool IsDiskRefusal(Exception exception) => exception is UnauthorizedAccessException
        || (exception is IOException && (exception.HResult == s_plainFailure || s_diskErrors.Contains(exception.HResult)));

    /// <summary>Makes a rename or a deletion in the folder durable, where the system offers a way to; elsewhere they are already.</summary>
    public static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsWindows())
        {
            Posix.FlushFolder(folder);
        }
    }

    [GeneratedRegex(@"\.[0-9]+-[0-9a-f]{8}\.tmp\z", RegexOptions.CultureInvariant)]
    private static partial Regex TemporaryName();
}
