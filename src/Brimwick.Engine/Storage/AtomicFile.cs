using System.Runtime.InteropServices;

namespace Brimwick.Engine;

/// <summary>Replaces files so that a crash or a full disk leaves either the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <summary>The ending of a file still being written. A leftover one holds nothing of value.</summary>
    public const string TemporarySuffix = ".tmp";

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

    /// <summary>Renames a damaged file to a name that nothing reads or overwrites, and returns that name.</summary>
    public static string KeepAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether an exception is the disk's doing (full, read-only, gone) rather than a bug.</summary>
    public static bool IsStorageFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Makes a rename in the folder durable, where the system offers a way to; elsewhere renames are already.</summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        int handle = Native.open([.. System.Text.Encoding.UTF8.GetBytes(folder), 0], 0);
        if (handle < 0)
        {
            return;
        }

        int flushed = Native.fsync(handle);
        int error = Marshal.GetLastPInvokeError();
        _ = Native.close(handle);
        if (flushed != 0)
        {
            throw new IOException($"The folder could not be flushed (error {error}).");
        }
    }

    private static class Native
    {
#pragma warning disable IDE1006, CA1707, SYSLIB1054 // The system's own names, called without generated marshalling.
        [DllImport("libc", SetLastError = true)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        public static extern int open(byte[] path, int flags);

        [DllImport("libc", SetLastError = true)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        public static extern int fsync(int handle);

        [DllImport("libc")]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        public static extern int close(int handle);
#pragma warning restore IDE1006, CA1707, SYSLIB1054
    }
}
