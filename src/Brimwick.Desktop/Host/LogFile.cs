namespace Brimwick.Desktop;

/// <summary>This launch's log, beside the last launch's. Where it cannot be written, the lines go to the terminal.</summary>
public sealed class LogFile
{
    public const string FileName = "brimwick.log";

    private readonly Lock _gate = new();
    private readonly string _path;
    private string? _lastMessage;

    public LogFile(string folder)
    {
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
            // A fault that comes back every frame must not fill the disk.
            if (level == LogLevel.Error && message == _lastMessage)
            {
                return;
            }

            _lastMessage = message;
            string line = FormattableString.Invariant($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}");
            if (!TryWriting(() => File.AppendAllLines(_path, [line])) || level == LogLevel.Error)
            {
                Console.Error.WriteLine(line);
            }
        }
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
