using System.Text.Json;

namespace MY;

/// <summary>The JSON text of a record file.</summary>
internal static class RecordFormat
{
    public static string Write(SaveRecord record)
    {
        record.OnBeforeWrite();

        // Relaxed, or every "+" of the Base64 text would be escaped.
        var binary = JsonEncodedText.Encode(record.binary, System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping);
        return FormattableString.Invariant($$"""{"binary":"{{binary}}","saveSlotNo":{{record.saveSlotNo}}}""");
    }

    /// <summary>Reads a record. It belongs to <paramref name="slot"/> whatever its text says, since slots get copied.</summary>
    /// <exception cref="InvalidDataException">The text is no record of this type.</exception>
    public static T Read<T>(string json, int slot) where T : SaveRecord, new()
    {
        var record = new T { saveSlotNo = slot };
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.TryGetProperty(nameof(record.binary), out JsonElement binary))
            {
                record.binary = binary.GetString() ?? throw new InvalidDataException("The packed data is null.");
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException(e.Message, e);
        }

        record.OnAfterRead();
        return record;
    }
}
