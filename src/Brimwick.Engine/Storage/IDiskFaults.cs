namespace Brimwick.Engine;

/// <summary>Lets a test make the disk refuse, or the process die, at a chosen write.</summary>
public interface IDiskFaults
{
    /// <summary>Called before every change to the disk; throws an <see cref="IOException"/> to make it fail.</summary>
    /// <param name="operation">What is about to happen, for reports: "write", "rename", "delete", "folder".</param>
    /// <param name="path">The path inside the data folder.</param>
    void Before(string operation, string path);
}
