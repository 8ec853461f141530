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

    internal Preferences(DataStore store)
    {
        _store = store;
        try
        {
            Load();
        }
        catch (Exception exception) when (AtomicFile.IsStorageFailure(exception))
        {
            Log.Error($"The preferences could not be read: {exception.Message}");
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
            _store.Write(FileName, Serialize());
        }
    }

    private void Load()
    {
        try
        {
            if (_store.Read(FileName, SizeLimit) is not { } content)
            {
                return;
            }

            using var document = JsonDocument.Parse(content);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                double value = entry.Value.GetDouble();
                _values[entry.Name] = double.IsFinite(value) ? value : throw new FormatException($"{entry.Name} is out of range.");
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException
            or InvalidDataException)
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
