namespace Brimwick.Testing;

/// <summary>
/// A file that another program holds alone, as backup and sync programs do: opened with no sharing, which takes the
/// system's exclusive lock on it (flock LOCK_EX) until disposed.
/// </summary>
public sealed class HeldFile(string path) : IDisposable
{
    private readonly FileStream _file = new(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

    public void Dispose() => _file.Dispose();
}
