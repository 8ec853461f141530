namespace Brimwick.Desktop;

/// <summary>
/// This launch's log, beside the last launch's. It names files by their place in the data folder, never by the user's
/// own folders, and stays under a bound however long the game runs. Where it cannot be written, the lines go to the terminal.
/// </summary>
public sealed class LogFile
{
    public const string FileName = "brimwick.log";

    /// <summary>Once the log is this long its older half goes.</summary>
    public const int SizeLimit = 1 << 20;

    private readonly Lock _gate = new();
    private readonly string _folder;
    private readonly string _path;
    private long _size;
    private string? _lastMessage;

    public LogFile(string folder)
    {
        _folder = Path.GetFullPath(folder);
        _path = Path.Combine(folder, FileName);
        TryWriting(() =>
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(_path))
            {
                File.Move(_path, Path.ChangeExtension(_path, ".previous.log"), overwrite: true);
            }
        });
    }

    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            // A fault that comes back every frame says nothing new.
            if (level == LogLevel.Error && message == _lastMessage)
            {
                return;
            }

            _lastMessage = message;
            string line = Line(level, Private(_folder, message));
            if (!TryWriting(() => Append(line)) || level == LogLevel.Error)
            {
                Console.Error.WriteLine(line);
            }
        }
    }

    private void Append(string line)
    {
        File.AppendAllLines(_path, [line]);
        _size += line.Length + 1;
        if (_size > SizeLimit)
        {
            byte[] all = File.ReadAllBytes(_path);
            int cut = Array.IndexOf(all, (byte)'\n', all.Length / 2) + 1;
            File.WriteAllBytes(_path, all[cut..]);
            _size = all.Length - cut;
        }
    }

    private static string Line(LogLevel level, string message) =>
        FormattableString.Invariant($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}");

    /// <summary>Paths inside the data folder become relative to it, and the user's home folder becomes "~".</summary>
    private static string Private(string folder, string message)
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        message = message.Replace(folder + Path.DirectorySeparatorChar, "", StringComparison.Ordinal)
            .Replace(folder + '/', "", StringComparison.Ordinal)
            .Replace(folder, "[data folder]", StringComparison.Ordinal);
        return home.Length > 1 ? message.Replace(home, "~", StringComparison.Ordinal) : message;
    }

    private static bool TryWriting(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
