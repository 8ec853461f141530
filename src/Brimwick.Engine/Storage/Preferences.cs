using System.Text.Json;

namespace Brimwick.Engine;

/// <summary>Integers and floats by key, kept in one file. What a frame changed is on disk when that frame ends.</summary>
public sealed class Preferences
{
    public const string FileName = "Preferences.json";

    private readonly Dictionary<string, double> _values = [];
    private readonly string _path;
    private bool _changed;
    private bool _failing;

    internal Preferences(string path)
    {
        _path = path;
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

    /// <summary>Writes pending changes. After a failure they stay in force and go out with the next change.</summary>
    public void Flush()
    {
        if (!_changed)
        {
            return;
        }

        _changed = false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            AtomicFile.Write(_path, Serialize());
            _failing = false;
        }
        catch (Exception exception) when (AtomicFile.IsStorageFailure(exception))
        {
            // Play time changes every second, and one line per outage is enough.
            if (!_failing)
            {
                Log.Error($"The preferences could not be saved: {exception.Message}");
            }

            _failing = true;
        }
    }

    private void Set(string key, double value)
    {
        _changed |= !_values.TryGetValue(key, out double old) || old != value;
        _values[key] = value;
    }

    private void Load()
    {
        if (!File.Exists(_path))
        {
            return;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(_path));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                double value = entry.Value.GetDouble();
                _values[entry.Name] = double.IsFinite(value) ? value : throw new FormatException($"{entry.Name} is out of range.");
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            _values.Clear();
            Log.Error($"The preferences are damaged and were kept as {AtomicFile.KeepAside(_path)}: {exception.Message}");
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
