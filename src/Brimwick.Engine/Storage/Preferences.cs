using System.Text.Json;

namespace Brimwick.Engine;

/// <summary>Integers and floats by key, kept in one file that changes with the move that changes them.</summary>
public sealed class Preferences
{
    public const string FileName = "Preferences.json";

    /// <summary>Far above what the game keeps, so that a damaged file costs no more than a glance.</summary>
    public const int SizeLimit = 1 << 18;

    private readonly Dictionary<string, double> _values = [];
    private readonly DataStore _store;

    // Set when the file is there but cannot be read now: what it holds is kept from being written over until a later start.
    private readonly bool _unread;

    internal Preferences(DataStore store)
    {
        _store = store;
        try
        {
            Load();
        }
        catch (Exception exception) when (AtomicFile.IsStorageFailure(exception))
        {
            _unread = true;
            Log.Error($"The preferences could not be read: {exception.Message}");
            _store.Refuse(FileName, $"the preferences cannot be read now, so they are not written over: {exception.Message}");
        }
    }

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>A missing key reads as 0.</summary>
    public int GetInt(string key) => (int)_values.GetValueOrDefault(key);

    /// <inheritdoc cref="GetInt"/>
    public float GetFloat(string key) => (float)_values.GetValueOrDefault(key);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    /// <summary>Hands a change to the store, which lands it with the rest of the move it belongs to.</summary>
    private void Set(string key, double value)
    {
        if (!_values.TryGetValue(key, out double old) || old != value)
        {
            _values[key] = value;
            if (!_unread)
            {
                _store.Write(FileName, Serialize());
            }
        }
    }

    /// <summary>The values that a file of preferences holds.</summary>
    /// <exception cref="InvalidDataException">It holds no preferences.</exception>
    internal static Dictionary<string, double> Parse(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(content);
            Dictionary<string, double> values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                double value = entry.Value.GetDouble();
                values[entry.Name] = double.IsFinite(value) ? value : throw new FormatException($"{entry.Name} is out of range.");
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private void Load()
    {
        try
        {
            if (_store.Read(FileName, SizeLimit) is { } content)
            {
                foreach (var (key, value) in Parse(content))
                {
                    _values[key] = value;
                }
            }
        }
        catch (InvalidDataException exception)
        {
            _values.Clear();
            Log.Error($"The preferences are damaged: {exception.Message}");
            _store.Change(disk => Log.Info($"The damaged preferences were kept as {disk.KeepAside(FileName)}."));
        }
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                json.WriteNumber(key, value);
            }

            json.WriteEndObject();
        }

        return buffer.ToArray();
    }
}
