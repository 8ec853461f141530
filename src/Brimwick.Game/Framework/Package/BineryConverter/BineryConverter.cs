using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace MY;

/// <summary>
/// Packs a record's payload as Base64 text of an MS-NRBF message. A payload is an ordered map from text to truth values
/// and texts, an ordered map from text to numbers, or a pair of texts. Reading never creates a type that the text names.
/// </summary>
public sealed class BineryConverter
{
    private const uint MinCapacity = 256;
    private const string ValueMap = "MY.ValueMap";
    private const string NumberMap = "MY.NumberMap";
    private const string TextPair = "MY.TextPair";
    private const string Keys = "keys";
    private const string Values = "values";
    private const string First = "first";
    private const string Second = "second";

    /// <summary>The packed text. Zero bytes follow the message, up to the next of 256, 512, 1024, … bytes.</summary>
    public string Serialize<T>(T obj)
    {
        using var buffer = new MemoryStream();
        using var bytes = new BinaryWriter(buffer);
        var writer = new NrbfWriter(bytes);
        switch (obj)
        {
            case OrderedDictionary<string, object> map:
                writer.WriteMessage(ValueMap, (Keys, map.Keys.ToArray()), (Values, map.Values.ToArray()));
                break;
            case OrderedDictionary<string, int> map:
                writer.WriteMessage(NumberMap, (Keys, map.Keys.ToArray()), (Values, map.Values.ToArray()));
                break;
            case ValueTuple<string, string> pair:
                writer.WriteMessage(TextPair, (First, pair.Item1), (Second, pair.Item2));
                break;
            default:
                throw new NotSupportedException($"{typeof(T)} is no record payload.");
        }

        buffer.SetLength(Math.Max(MinCapacity, BitOperations.RoundUpToPowerOf2((uint)buffer.Length)));
        return Convert.ToBase64String(buffer.ToArray());
    }

    /// <exception cref="InvalidDataException">The text is damaged or holds another kind of payload.</exception>
    public T Deserialize<T>(string str)
    {
        try
        {
            return Read(Convert.FromBase64String(str)) is T payload ? payload : throw WrongShape();
        }
        // The decoder has no one exception for bad input: these are what its many checks raise.
        catch (Exception e) when (e is FormatException or SerializationException or IOException or NotSupportedException
                                      or InvalidOperationException or ArgumentException or KeyNotFoundException
                                      or InvalidCastException or OverflowException)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    private static object Read(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        ClassRecord root = NrbfDecoder.DecodeClassRecord(stream);
        return root.TypeName.FullName switch
        {
            ValueMap => ToMap(ArrayOf<string>(Keys), [.. ArrayOf<SerializationRecord>(Values).Select(ToValue)]),
            NumberMap => ToMap(ArrayOf<string>(Keys), ArrayOf<int>(Values)),
            TextPair => (root.GetString(First) ?? throw WrongShape(), root.GetString(Second) ?? throw WrongShape()),
            _ => throw WrongShape(),
        };

        // Every true element takes a byte or more, so a longer array is a lie that must not be allocated.
        TItem[] ArrayOf<TItem>(string member) =>
            root.GetRawValue(member) is SZArrayRecord<TItem> array && array.Length <= bytes.Length
                ? [.. array.GetArray(allowNulls: false).OfType<TItem>()]
                : throw WrongShape();
    }

    private static object ToValue(SerializationRecord record) => record switch
    {
        PrimitiveTypeRecord<bool> truth => truth.Value,
        PrimitiveTypeRecord<string> text => text.Value,
        _ => throw WrongShape(),
    };

    private static OrderedDictionary<string, TValue> ToMap<TValue>(string[] keys, TValue[] values) =>
        keys.Length == values.Length ? new(keys.Zip(values, KeyValuePair.Create)) : throw WrongShape();

    private static InvalidDataException WrongShape() => new("The data is not of the record's kind.");
}
