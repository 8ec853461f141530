namespace Brimwick.Engine;

/// <summary>
/// The changes that the data folder can undergo, each one step that a crash leaves done or undone. Paths are relative to
/// the folder, plain names joined by "/", and may not leave it.
/// </summary>
public sealed class Disk(string folder, IDiskFaults? faults)
{
    /// <summary>The longest name of one file or folder that the game gives or takes.</summary>
    public const int NameLimit = 64;

    // Deeper than any file the game keeps: the data folder, the save folder, a slot, a record.
    private const int DepthLimit = 4;

    public string Full(string path) => Path.Combine(folder, Checked(path));

    /// <summary>The paths that changes were begun on, so that the store can tell which of its files a change reached.</summary>
    internal List<string> Touched { get; } = [];

    /// <summary>Writes a file whole, through a temporary file of its own, and makes the rename durable.</summary>
    public void Replace(string path, byte[] content)
    {
        string full = Full(path);
        Begin("write", path);
        MakeFolders(path[..Math.Max(0, path.LastIndexOf('/'))]);
        if (Directory.Exists(full))
        {
            // Nothing the game wrote: a rename onto a folder would fail at every save from now on.
            Log.Warning($"A folder stood where {path} belongs; it was kept as {KeepAside(path)}.");
        }

        AtomicFile.Write(full, content);
    }

    public void Delete(string path)
    {
        Begin("delete", path);
        string full = Full(path);
        File.Delete(full);
        AtomicFile.FlushFolder(Path.GetDirectoryName(full)!);
    }

    /// <returns>The name it is kept under, inside the folder.</returns>
    public string KeepAside(string path)
    {
        Begin("rename", path);
        return Path.GetRelativePath(folder, AtomicFile.KeepAside(Full(path)));
    }

    public void CreateFolder(string path)
    {
        Begin("folder", path);
        MakeFolders(path);
        AtomicFile.FlushFolder(Path.GetDirectoryName(Full(path))!);
    }

    public void DeleteFolder(string path)
    {
        if (Directory.Exists(Full(path)))
        {
            Begin("folder", path);
            Directory.Delete(Full(path), recursive: true);
        }
    }

    public void MoveFolder(string from, string to)
    {
        Begin("folder", from);
        Touched.Add(to);
        Directory.Move(Full(from), Full(to));
        AtomicFile.FlushFolder(Path.GetDirectoryName(Full(to))!);
    }

    /// <summary>
    /// Removes what writes that were cut short left behind: files of the names they give, in the folder's own folders,
    /// never through a link. Nothing reads those files.
    /// </summary>
    internal void SweepLeftovers()
    {
        if (!Directory.Exists(folder))
        {
            return;
        }

        var inside = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        try
        {
            foreach (string file in Directory.EnumerateFiles(folder, "*" + AtomicFile.TemporarySuffix, inside)
                .Where(file => AtomicFile.IsTemporary(Path.GetFileName(file))))
            {
                File.Delete(file);
            }
        }
        catch (Exception exception) when (AtomicFile.IsStorageFailure(exception))
        {
            Log.Warning($"Files of an unfinished save could not be removed: {exception.Message}");
        }
    }

    /// <summary>The file's bytes, or null when there is none. Whatever else stands at its name is looked at, never waited on.</summary>
    /// <exception cref="InvalidDataException">
    /// It is larger than <paramref name="limit"/>, or no plain file (a pipe, a socket, a device); it was not read.
    /// </exception>
    /// <exception cref="IOException">
    /// It cannot be read now (no permission, or another process holds it); it is there all the same.
    /// </exception>
    internal byte[]? Read(string path, int limit)
    {
        string full = Full(path);
        if (!File.Exists(full))
        {
            return null;
        }

        string name = Path.GetFileName(full);
        using var file = Open(full, faults?.LockError(path) ?? 0);
        if (file is null)
        {
            return null;
        }

        if (!file.CanSeek)
        {
            throw new InvalidDataException($"{name} is no plain file.");
        }

        if (file.Length > limit)
        {
            throw new InvalidDataException($"{name} is {file.Length} bytes long, more than any save.");
        }

        // The length can change while it is read; what is read stays within the bound all the same.
        byte[] buffer = new byte[file.Length];
        int read = file.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        return file.ReadByte() < 0 ? buffer[..read] : throw new InvalidDataException($"{name} grew while it was read.");
    }

    private void Begin(string operation, string path)
    {
        Touched.Add(path);
        faults?.Before(operation, path);
    }

    /// <summary>A path is a plain one when each of its parts is a name the game could give: no dots alone, nothing hidden.</summary>
    internal static bool IsPlain(string path)
    {
        string[] names = path.Split('/');
        return names.Length <= DepthLimit && names.All(name => name.Length is > 0 and <= NameLimit
            && char.IsAsciiLetterOrDigit(name[0]) && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_'));
    }

    internal static string Checked(string path) =>
        IsPlain(path) ? path : throw new ArgumentException($"\"{Shown(path)}\" is no name inside the data folder.", nameof(path));

    /// <summary>A name as a log line can hold it, however it was made.</summary>
    public static string Shown(string path) =>
        string.Concat(path.Take(NameLimit * 2).Select(c => char.IsControl(c) ? '?' : c)) + (path.Length > NameLimit * 2 ? "…" : "");

    /// <returns>The open file, or null when a link at its name leads nowhere.</returns>
    private static FileStream? Open(string full, int lockError)
    {
        try
        {
            var handle = OperatingSystem.IsWindows()
                ? File.OpenHandle(full, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
                : Posix.OpenToRead(full, lockError);
            return new FileStream(handle, FileAccess.Read, 1);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <returns>The first folder above a file that a plain file stands in the place of.</returns>
    internal string? FileInFolderOf(string path)
    {
        string[] names = path.Split('/');
        return Enumerable.Range(1, names.Length - 1).Select(depth => string.Join('/', names[..depth]))
            .FirstOrDefault(part => Path.Exists(Full(part)) && AtomicFile.IsNeitherFolderNorLink(Full(part)));
    }

    /// <summary>
    /// Makes a folder and those above it. A file that stands where one of them belongs is kept aside; a link that leads
    /// nowhere (a disk of the player's that is not there) is left alone, and the write fails as on an unwritable disk.
    /// </summary>
    private void MakeFolders(string path)
    {
        string[] names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        for (int depth = 1; depth <= names.Length; depth++)
        {
            string part = string.Join('/', names[..depth]);
            string full = Full(part);
            if (Directory.Exists(full) || !Path.Exists(full))
            {
                continue;
            }

            if (!AtomicFile.IsNeitherFolderNorLink(full))
            {
                throw new IOException($"{part} is a link to {new FileInfo(full).LinkTarget}, which is not there.");
            }

            Log.Warning($"A file stood where the folder {part} belongs; it was kept as {KeepAside(part)}.");
        }

        Directory.CreateDirectory(names.Length == 0 ? folder : Full(path));
    }
}
