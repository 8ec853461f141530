namespace Brimwick.Engine;

/// <summary>Lets a test make the disk refuse, or the process die, at a chosen write.</summary>
public interface IDiskFaults
{
    /// <summary>Called before every change to the disk; throws an <see cref="IOException"/> to make it fail.</summary>
    /// <param name="operation">What is about to happen, for reports: "write", "rename", "delete", "folder".</param>
    /// <param name="path">The path inside the data folder.</param>
    void Before(string operation, string path);

    /// <summary>
    /// The error that taking the shared lock to read a file gives, as on a file system that cannot lock or while another
    /// process holds the file; 0 to take the lock as usual.
    /// </summary>
    /// <param name="path">The path inside the data folder.</param>
    int LockError(string path) => 0;
}
