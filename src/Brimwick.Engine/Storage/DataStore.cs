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

    private readonly Lock _gate = new();
    private readonly Dictionary<string, byte[]> _pending = [];
    private readonly Disk _disk;
    private int _moves;
    private bool _changedSinceFailure = true;

    /// <summary>Opens the folder and lands what a journal left there holds.</summary>
    public DataStore(string folder, IDiskFaults? faults = null)
    {
        Folder = folder;
        _disk = new Disk(folder, faults);
        _disk.SweepLeftovers();
        Recover();
    }

    public string Folder { get; }

    /// <summary>Whether what was written lately has not reached the disk.</summary>
    public bool IsFailing { get; private set; }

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
    /// <exception cref="InvalidDataException">The file is larger than <paramref name="limit"/>; it was not read.</exception>
    /// <exception cref="IOException">The disk refused.</exception>
    public byte[]? Read(string path, int limit)
    {
        lock (_gate)
        {
            return _pending.TryGetValue(path, out byte[]? held) ? held : Disk.ReadBounded(_disk.Full(path), limit);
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
        }

        foreach (var (path, content) in files)
        {
            _disk.Replace(path, content);
        }

        if (journaled)
        {
            _disk.Delete(JournalName);
        }

        _pending.Clear();
    }

    /// <summary>Runs a disk change, and keeps track of whether the disk takes what the game gives it.</summary>
    /// <param name="report">Whether to log a failure here, rather than leave that to the caller.</param>
    private void Guard(Action change, bool report)
    {
        try
        {
            change();
            if (IsFailing)
            {
                IsFailing = false;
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

            IsFailing = true;
            throw exception as IOException ?? new IOException(exception.Message, exception);
        }
    }

    /// <summary>
    /// Whether the game may write a file of this name: a plain path inside the folder to a file of its own kind, which is
    /// neither the journal nor a name that the folder lock, a temporary or a kept-aside file has, in folders of no such name.
    /// </summary>
    public static bool IsFileName(string path) =>
        Disk.IsPlain(path) && path != JournalName && path.Split('/') is var names && !names.Contains(FolderLock.FileName)
        && names.Select((name, at) => name.EndsWith(".json", StringComparison.Ordinal) == (at == names.Length - 1)).All(fits => fits);

    /// <summary>
    /// A journal left behind means a move was cut short: its files are landed now, or held until the disk takes them. A
    /// journal that cannot be landed whole, by what it holds or by what stands in its way, is kept aside whole.
    /// </summary>
    private void Recover()
    {
        List<KeyValuePair<string, byte[]>> files;
        try
        {
            if (Disk.ReadBounded(_disk.Full(JournalName), JournalLimit) is not { } journal)
            {
                return;
            }

            files = Journal.Read(journal);
            if (files.Select(file => file.Key).FirstOrDefault(path => !IsFileName(path)) is { } stranger)
            {
                throw new InvalidDataException($"It names \"{Disk.Shown(stranger)}\", which is no file of the game.");
            }

            // What stands in the way of a file's folder may be the player's: the journal gives way, not the file.
            if (files.Select(file => _disk.FileInFolderOf(file.Key)).FirstOrDefault(found => found is not null) is { } blocker)
            {
                throw new InvalidDataException($"A file stands where the folder {blocker} belongs.");
            }
        }
        catch (Exception exception) when (AtomicFile.IsStorageFailure(exception))
        {
            Log.Error($"The journal of an unfinished save could not be read: {exception.Message}");
            return;
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            // Damaged, far too large or strange: kept aside unread, like any other file that cannot be used.
            KeepJournalAside($"is damaged: {exception.Message}");
            return;
        }

        files.ForEach(file => _pending[file.Key] = file.Value);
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

    private void KeepJournalAside(string why)
    {
        _pending.Clear();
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
