using System.Text.Json;

namespace Brimwick.Engine;

/// <summary>
/// The data folder's files, written so that one move of the player lands whole or not at all. Files written during a move
/// are held and land together when it ends: through a journal, flushed before any file is replaced and applied again at
/// the next start if the move was cut short. Outside a move every write lands at once.
/// </summary>
/// <remarks>
/// Paths are relative to the data folder. A write that fails stays pending, reads see it, and it goes out with the next
/// move, so the files on disk are always the state before some move or after it.
/// </remarks>
public sealed class DataStore
{
    public const string JournalName = "Journal.json";

    /// <summary>Far above the largest journal the game writes, so that a damaged one costs no more than a glance.</summary>
    public const int JournalLimit = 1 << 20;

    /// <summary>
    /// Far above the files that one move writes (the preferences and the records of a slot or two), so that a journal
    /// naming thousands costs no more than a glance.
    /// </summary>
    public const int JournalFileLimit = 32;

    private readonly Lock _gate = new();
    private readonly Dictionary<string, byte[]> _pending = [];
    private readonly HashSet<string> _refused = new(StringComparer.Ordinal);
    private readonly Disk _disk;
    private readonly Action<string, byte[]>? _checkFile;
    private int _moves;
    private bool _changedSinceFailure = true;
    private bool _landFailing;

    // Why nothing may land this run: a journal is there that cannot be read now, and landing anything would put the
    // files it holds out of step with those it does not.
    private string? _journalUnread;

    // Whether the journal of a move cut short is still on disk, to go once its files have landed.
    private bool _journalLeft;

    /// <summary>Opens the folder and lands what a journal left there holds.</summary>
    /// <param name="checkFile">
    /// Reads a file of the game's as the game reads it, and throws an <see cref="InvalidDataException"/> when it holds
    /// nothing that the game can use; a journal lands only when every file in it passes.
    /// </param>
    public DataStore(string folder, IDiskFaults? faults = null, Action<string, byte[]>? checkFile = null)
    {
        Folder = folder;
        _disk = new Disk(folder, faults);
        _checkFile = checkFile;
        _disk.SweepLeftovers();
        Recover();
    }

    public string Folder { get; }

    /// <summary>
    /// Whether what was written lately has not reached the disk, or something the game meant to save could not even be
    /// handed to it.
    /// </summary>
    public bool IsFailing
    {
        get
        {
            lock (_gate)
            {
                return _landFailing || _refused.Count > 0;
            }
        }
    }

    /// <summary>Holds every write until the last open move is disposed.</summary>
    public Move BeginMove()
    {
        lock (_gate)
        {
            _moves++;
        }

        return new Move(this);
    }

    public void Write(string path, byte[] content)
    {
        lock (_gate)
        {
            _pending[IsFileName(path) ? path : throw new ArgumentException($"\"{Disk.Shown(path)}\" is no file of the game.", nameof(path))]
                = content;
            _changedSinceFailure = true;
        }

        if (_moves == 0)
        {
            Commit();
        }
    }

    public bool Exists(string path)
    {
        lock (_gate)
        {
            return _pending.ContainsKey(path) || File.Exists(_disk.Full(path));
        }
    }

    /// <summary>The file as the game last wrote it, or null when there is none.</summary>
    /// <exception cref="InvalidDataException">
    /// The file is larger than <paramref name="limit"/>, or no plain file; it was not read.
    /// </exception>
    /// <exception cref="IOException">
    /// It cannot be read now: the disk refused, or another process holds the file. It is there all the same, and must be
    /// neither written over nor kept aside.
    /// </exception>
    public byte[]? Read(string path, int limit)
    {
        lock (_gate)
        {
            return _pending.TryGetValue(path, out byte[]? held) ? held : _disk.Read(path, limit);
        }
    }

    /// <summary>
    /// Counts as unsaved a file, or a folder of files, that the game could not hand over: the folder it goes into could not
    /// be made, or what is there cannot be read now and must not be written over. Saving fails from now on, and works
    /// again only once a file at that path, or under it, lands. Told once for a path and all under it.
    /// </summary>
    public void Refuse(string path, string why)
    {
        lock (_gate)
        {
            if (!_refused.Any(refused => Covers(refused, path)))
            {
                Log.Error($"Progress cannot be saved: {why}");
            }

            _refused.Add(path);
        }
    }

    /// <summary>
    /// Runs <paramref name="change"/> on the disk itself, after what is pending, even in the middle of a move: a change of
    /// whole folders cannot wait for the move's end, since the move goes on reading them.
    /// </summary>
    /// <exception cref="IOException">The disk refused; the caller says so. What was pending is still pending.</exception>
    public void Change(Action<Disk> change)
    {
        lock (_gate)
        {
            if (_pending.Count > 0)
            {
                Guard(Land, report: false);
            }

            Guard(() => change(_disk), report: false);
        }
    }

    /// <summary>Lands what is pending, unless a move is open. After a failure it tries again once something new is written.</summary>
    public void Commit()
    {
        lock (_gate)
        {
            if (_moves > 0 || _pending.Count == 0 || (IsFailing && !_changedSinceFailure))
            {
                return;
            }

            try
            {
                Guard(Land, report: true);
            }
            catch (IOException)
            {
                // Reported; the writes stay pending for the next try, and the game plays on.
            }
        }
    }

    private void Land()
    {
        var files = _pending.OrderBy(file => file.Key, StringComparer.Ordinal).ToList();
        bool journaled = files.Count > 1;
        if (journaled)
        {
            _disk.Replace(JournalName, Journal.Write(files));
            _journalLeft = true;
        }

        foreach (var (path, content) in files)
        {
            _disk.Replace(path, content);
        }

        // A journal left at any size would be landed again at every start, putting its files back as they were.
        if (_journalLeft)
        {
            _disk.Delete(JournalName);
            _journalLeft = false;
        }

        _pending.Clear();
    }

    /// <summary>Runs a disk change, and keeps track of whether the disk takes what the game gives it.</summary>
    /// <param name="report">Whether to log a failure here, rather than leave that to the caller.</param>
    private void Guard(Action change, bool report)
    {
        _disk.Touched.Clear();
        try
        {
            // What an unread journal holds would have to land first.
            if (_journalUnread is { } why)
            {
                throw new IOException(why);
            }

            change();
            bool wasFailing = IsFailing;
            _landFailing = false;
            _refused.RemoveWhere(refused => _disk.Touched.Any(touched => Covers(refused, touched)));
            if (wasFailing && !IsFailing)
            {
                Log.Info("Saving works again.");
            }
        }
        catch (Exception exception) when (AtomicFile.IsStorageFailure(exception))
        {
            _changedSinceFailure = false;
            if (!IsFailing && report)
            {
                Log.Error($"Progress cannot be saved: {exception.Message}");
            }

            _landFailing = true;
            throw exception as IOException ?? new IOException(exception.Message, exception);
        }
    }

    /// <summary>Whether a path is <paramref name="folder"/> itself or lies under it.</summary>
    private static bool Covers(string folder, string path) =>
        path == folder || path.StartsWith(folder + "/", StringComparison.Ordinal);

    /// <summary>
    /// Whether the game may write a file of this name: a plain path inside the folder to a JSON file other than the journal,
    /// in folders whose names are neither the folder lock's nor a file's. The names of the lock, of temporary files and of
    /// files kept aside never end in ".json", so none of them is ever written over.
    /// </summary>
    public static bool IsFileName(string path)
    {
        if (!Disk.IsPlain(path) || path == JournalName)
        {
            return false;
        }

        string[] names = path.Split('/');
        bool isJsonFile = names[^1].EndsWith(".json", StringComparison.Ordinal);
        bool inPlainFolders = names[..^1].All(folder => !folder.EndsWith(".json", StringComparison.Ordinal) && folder != FolderLock.FileName);
        return isJsonFile && inPlainFolders;
    }

    /// <summary>
    /// A journal left behind means a move was cut short: its files are landed now, or held until the disk takes them. A
    /// journal that cannot be landed whole, by what it holds or by what stands in its way, is kept aside whole.
    /// </summary>
    private void Recover()
    {
        List<KeyValuePair<string, byte[]>> files;
        try
        {
            if (_disk.Read(JournalName, JournalLimit) is not { } journal)
            {
                return;
            }

            files = Journal.Read(journal, JournalFileLimit);
            if (files.Select(file => file.Key).FirstOrDefault(path => !IsFileName(path)) is { } stranger)
            {
                throw new InvalidDataException($"It names \"{Disk.Shown(stranger)}\", which is no file of the game.");
            }

            // What stands in the way of a file's folder may be the player's: the journal gives way, not the file.
            if (files.Select(file => _disk.FileInFolderOf(file.Key)).FirstOrDefault(found => found is not null) is { } blocker)
            {
                throw new InvalidDataException($"A file stands where the folder {blocker} belongs.");
            }

            // A file that the game could not read once landed would cost the good one it replaced.
            foreach (var (path, content) in files)
            {
                CheckFile(path, content);
            }
        }
        catch (Exception exception) when (AtomicFile.IsStorageFailure(exception))
        {
            _journalUnread = $"the journal of an unfinished save cannot be read now: {exception.Message}";
            Refuse(JournalName, _journalUnread);
            return;
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            // Damaged, far too large or strange: kept aside unread, like any other file that cannot be used.
            KeepJournalAside($"is damaged: {exception.Message}");
            return;
        }

        files.ForEach(file => _pending[file.Key] = file.Value);
        _journalLeft = true;
        Log.Info($"Finishing a save that was cut short: {string.Join(", ", _pending.Keys)}");
        try
        {
            Guard(Land, report: false);
        }
        catch (IOException exception) when (AtomicFile.IsDiskRefusal(exception.InnerException ?? exception))
        {
            // Held, and tried again with the next write and at the next start.
            Log.Error($"Progress cannot be saved: {exception.Message}");
        }
        catch (IOException exception)
        {
            // Something about its files, not the disk: trying again would fail again at every save.
            KeepJournalAside($"cannot be finished: {exception.Message}");
        }
    }

    /// <exception cref="InvalidDataException">The game could not read what the file holds.</exception>
    private void CheckFile(string path, byte[] content)
    {
        try
        {
            if (path == Preferences.FileName)
            {
                Preferences.Parse(content);
            }

            _checkFile?.Invoke(path, content);
        }
        catch (InvalidDataException exception)
        {
            throw new InvalidDataException($"Its {Disk.Shown(path)} holds nothing the game can read: {exception.Message}", exception);
        }
    }

    private void KeepJournalAside(string why)
    {
        // Its files are not the game's to land, nor is it the game's to delete.
        _pending.Clear();
        _journalLeft = false;
        Log.Error($"The journal of an unfinished save {why}");
        try
        {
            Guard(() => Log.Info($"It was kept as {_disk.KeepAside(JournalName)}."), report: true);
        }
        catch (IOException)
        {
            // Reported; it is tried again at the next start.
        }
    }

    /// <summary>An open move; disposing the last one lands its writes.</summary>
    public readonly struct Move(DataStore store) : IDisposable
    {
        public void Dispose()
        {
            lock (store._gate)
            {
                store._moves--;
            }

            store.Commit();
        }
    }
}
