namespace Brimwick.Engine;

/// <summary>
/// The changes that the data folder can undergo, each one step that a crash leaves done or undone. Paths are relative to
/// the folder and may not leave it.
/// </summary>
public sealed class Disk(string folder, IDiskFaults? faults)
{
    public string Full(string path) => Path.Combine(folder, Checked(path));

    /// <summary>Writes a file whole, through a temporary file of its own, and makes the rename durable.</summary>
    public void Replace(string path, byte[] content)
    {
        string full = Full(path);
        faults?.Before("write", path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        AtomicFile.Write(full, content);
    }

    public void Delete(string path)
    {
        faults?.Before("delete", path);
        File.Delete(Full(path));
    }

    /// <returns>The name it is kept under, inside the folder.</returns>
    public string KeepAside(string path)
    {
        faults?.Before("rename", path);
        return Path.GetRelativePath(folder, AtomicFile.KeepAside(Full(path)));
    }

    public void CreateFolder(string path)
    {
        faults?.Before("folder", path);
        Directory.CreateDirectory(Full(path));
        AtomicFile.FlushFolder(Path.GetDirectoryName(Full(path))!);
    }

    public void DeleteFolder(string path)
    {
        if (Directory.Exists(Full(path)))
        {
            faults?.Before("folder", path);
            Directory.Delete(Full(path), recursive: true);
        }
    }

    public void MoveFolder(string from, string to)
    {
        faults?.Before("folder", from);
        Directory.Move(Full(from), Full(to));
        AtomicFile.FlushFolder(Path.GetDirectoryName(Full(to))!);
    }

    /// <summary>Removes what writes that were cut short left behind. Nothing reads those files.</summary>
    internal void SweepLeftovers()
    {
        if (!Directory.Exists(folder))
        {
            return;
        }

        try
        {
            foreach (string file in Directory.EnumerateFiles(folder, "*" + AtomicFile.TemporarySuffix, SearchOption.AllDirectories))
            {
                File.Delete(file);
            }
        }
        catch (Exception exception) when (AtomicFile.IsStorageFailure(exception))
        {
            Log.Warning($"Files of an unfinished save could not be removed: {exception.Message}");
        }
    }

    /// <summary>The file's bytes, or null when there is none.</summary>
    /// <exception cref="InvalidDataException">It is larger than <paramref name="limit"/>, and was not read.</exception>
    internal static byte[]? ReadBounded(string full, int limit)
    {
        if (!File.Exists(full))
        {
            return null;
        }

        using var file = new FileStream(full, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1);
        if (file.Length > limit)
        {
            throw new InvalidDataException($"{Path.GetFileName(full)} is {file.Length} bytes long, more than any save.");
        }

        // The length can change while it is read; what is read stays within the bound all the same.
        byte[] buffer = new byte[file.Length];
        int read = file.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        return file.ReadByte() < 0 ? buffer[..read] : throw new InvalidDataException($"{Path.GetFileName(full)} grew while it was read.");
    }

    internal static string Checked(string path) =>
        !Path.IsPathRooted(path) && !path.Split('/', '\\').Contains("..") ? path
        : throw new ArgumentException($"{path} lies outside the data folder.", nameof(path));
}
