/*
 * Turns a move's files into one JSON document and back, in memory only. DataStore puts the result
 * of Write on disk before it replaces several files, and hands it to Read at the next start if it
 * is still there. Read gives the whole list or throws.
 */
using System.Text.Json;

namespace Brimwick.Engine;

/// <summary>The file that holds a move's files until they have all been replaced: {"files":{"path":"Base64",…}}.</summary>
internal static class Journal
{
    public static byte[] Write(IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        using var buffer = new MemoryStream();
        // Disposing the writer flushes it, so this block must close before the buffer is copied.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteStartObject("files");
            foreach (var (path, content) in files)
            {
                json.WriteBase64String(path, content);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <exception cref="JsonException">It is no journal.</exception>
    /// <exception cref="InvalidDataException">It is no journal.</exception>
    /// <param name="limit">The most files a journal of the game names.</param>
    public static List<KeyValuePair<string, byte[]>> Read(byte[] journal, int limit)
    {
        using var document = JsonDocument.Parse(journal);
        // The kind is tested first because TryGetProperty throws InvalidOperationException on a
        // non-object, which Recover does not catch.
        if (document.RootElement.ValueKind != JsonValueKind.Object || !document.RootElement.TryGetProperty("files", out var files)
            || files.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException("The journal lists no files.");
        }

        // Stops at the first name past the limit, before any Base64 is decoded: with 32, a 33rd
        // name throws.
        if (files.EnumerateObject().Skip(limit).Any())
        {
            throw new InvalidDataException($"The journal names more than {limit} files, more than any save.");
        }

        // The list is filled here, while the document is still open. A repeated name stays twice,
        // and in Recover the later one wins.
        return [.. files.EnumerateObject().Select(file => KeyValuePair.Create(file.Name, Decoded(file.Value)))];
    }

    private static byte[] Decoded(JsonElement value) =>
        value.ValueKind == JsonValueKind.String && value.TryGetBytesFromBase64(out byte[]? bytes)
            ? bytes
            : throw new InvalidDataException("A file of the journal is not Base64.");
}
