using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Brimwick.Engine;

/// <summary>The few system calls that the file classes of .NET do not offer: flushing a folder, and opening without waiting.</summary>
internal static class Posix
{
    // Linux on every processor it runs on here, and the BSD family with macOS.
    private const int ReadOnly = 0;
    private const int SharedLock = 1;
    private const int DontWait = 4;
    private static readonly int s_nonBlocking = OperatingSystem.IsLinux() ? 0x800 : 0x4;
    private static readonly int s_closeOnExec = OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

    // Would block: EWOULDBLOCK on Linux and on macOS.
    private static readonly int s_wouldBlock = OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>
    /// Opens a file for reading without waiting for a writer, as opening a named pipe would, so that whatever stands at a
    /// file's name can be looked at and refused. Like .NET's own, it shares the file with readers and writers but not with
    /// a process that holds it alone; where the file system cannot lock at all, the file is read unlocked, as there.
    /// </summary>
    /// <param name="lockError">The error the lock gives instead of trying it, where a test makes it fail; 0 for none.</param>
    /// <exception cref="IOException">It cannot be opened, or another process holds it.</exception>
    public static SafeFileHandle OpenToRead(string path, int lockError = 0)
    {
        int handle = Native.open(Terminated(path), ReadOnly | s_nonBlocking | s_closeOnExec);
        if (handle < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            throw error == 2
                ? new FileNotFoundException($"{Path.GetFileName(path)} is gone.", path)
                : new IOException($"{Path.GetFileName(path)} could not be opened (error {error}).", error);
        }

        var file = new SafeFileHandle(handle, ownsHandle: true);
        int lockFailure = lockError != 0 ? lockError
            : Native.flock(handle, SharedLock | DontWait) != 0 ? Marshal.GetLastPInvokeError()
            : 0;
        if (lockFailure == s_wouldBlock)
        {
            file.Dispose();
            throw new IOException($"{Path.GetFileName(path)} is held by another process.", lockFailure);
        }

        // Any other error is the file system's own (a network disk that does not lock): nothing holds the file.
        return file;
    }

    /// <summary>Makes the renames and deletions in a folder durable.</summary>
    public static void FlushFolder(string folder)
    {
        int handle = Native.open(Terminated(folder), ReadOnly | s_closeOnExec);
        if (handle < 0)
        {
            return;
        }

        int flushed = Native.fsync(handle);
        int error = Marshal.GetLastPInvokeError();
        _ = Native.close(handle);
        if (flushed != 0)
        {
            throw new IOException($"The folder could not be flushed (error {error}).", error);
        }
    }

    private static byte[] Terminated(string path) =>
        path.Contains('\0', StringComparison.Ordinal)
            ? throw new ArgumentException("A path holds a NUL.", nameof(path))
            : [.. Encoding.UTF8.GetBytes(path), 0];

    private static class Native
    {
#pragma warning disable IDE1006, CA1707, SYSLIB1054 // The system's own names, called without generated marshalling.
        [DllImport("libc", SetLastError = true)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        public static extern int open(byte[] path, int flags);

        [DllImport("libc", SetLastError = true)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        public static extern int fsync(int handle);

        [DllImport("libc", SetLastError = true)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        public static extern int flock(int handle, int operation);

        [DllImport("libc")]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        public static extern int close(int handle);
#pragma warning restore IDE1006, CA1707, SYSLIB1054
    }
}
