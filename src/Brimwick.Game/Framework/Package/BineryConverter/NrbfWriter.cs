/*
 * Turns a class name and its members into bytes in the order the format demands: header, library,
 * class description, member values, then the arrays those values refer to, and an end mark.
 * WriteMessage drives this, Begin opens the records that carry an ID, and _lastId hands out IDs
 * across arrays and texts alike. The caller's BinaryWriter supplies the text encoding, which must
 * be UTF-8, as the format requires.
 */
using System.Formats.Nrbf;

namespace MY;

/// <summary>Writes the small part of MS-NRBF that records need: one root object whose members are texts or flat arrays.</summary>
internal sealed class NrbfWriter(BinaryWriter writer)
{
    private const string Library = "Brimwick";
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>
    /// IDs 1 and 2 are taken, so the first array or text gets 3. Sharing an ID would make a
    /// reference ambiguous.
    /// </summary>
    private int _lastId = LibraryId;

    private enum MemberType : byte { String = 1, ObjectArray = 5, StringArray = 6, PrimitiveArray = 7 }

    private enum Primitive : byte { Boolean = 1, Int32 = 8 }

    /// <summary>Writes a whole message. A member is a text, or an array of texts, of numbers, or of texts and truth values.</summary>
    public void WriteMessage(string className, params (string Name, object Value)[] members)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        writer.Write(-1); // No headers.
        writer.Write(1); // Format version 1.0.
        writer.Write(0);

        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write(Library);

        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        writer.Write(className);
        writer.Write(members.Length);
        foreach (var member in members)
        {
            writer.Write(member.Name);
        }

        foreach (var member in members)
        {
            writer.Write((byte)TypeOf(member.Value));
        }

        // Of the member types used here, only number arrays need their element type stated after
        // the type list. Text keys with number values give the bytes 6, 7, then 8.
        foreach (var _ in members.Where(member => member.Value is int[]))
        {
            writer.Write((byte)Primitive.Int32);
        }

        writer.Write(LibraryId);

        // An array cannot stand inside an object: the member refers to it and it follows behind.
        List<(int Id, Array Items)> arrays = [];
        // With two array members, the object holds references to 3 and 4, and texts inside the
        // arrays count on from 5.
        foreach (var member in members)
        {
            if (member.Value is Array items)
            {
                arrays.Add((++_lastId, items));
                Begin(SerializationRecordType.MemberReference, _lastId);
            }
            else
            {
                WriteValue(member.Value);
            }
        }

        foreach (var (id, items) in arrays)
        {
            WriteArray(id, items);
        }

        writer.Write((byte)SerializationRecordType.MessageEnd);
    }

    /// <summary>
    /// string[] has to be tested before object[], since array covariance makes a string[] match
    /// both.
    /// </summary>
    private static MemberType TypeOf(object value) => value switch
    {
        int[] => MemberType.PrimitiveArray,
        string[] => MemberType.StringArray,
        object[] => MemberType.ObjectArray,
        _ => MemberType.String,
    };

    private void WriteArray(int id, Array items)
    {
        if (items is int[] numbers)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id);
            writer.Write(numbers.Length);
            writer.Write((byte)Primitive.Int32);
            foreach (int number in numbers)
            {
                writer.Write(number);
            }

            return;
        }

        Begin(items is string[]? SerializationRecordType.ArraySingleString : SerializationRecordType.ArraySingleObject, id);
        writer.Write(items.Length);
        foreach (object item in items)
        {
            WriteValue(item);
        }
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
                writer.Write(text);
                break;
            case bool truth:
                // A truth value carries no ID, so Begin is not used; its type byte tells it from a
                // text in a mixed array.
                writer.Write((byte)SerializationRecordType.MemberPrimitiveTyped);
                writer.Write((byte)Primitive.Boolean);
                writer.Write(truth);
                break;
            default:
                // Null ends here too. Part of the message is already written by then, so the
                // caller must discard its buffer.
                throw new NotSupportedException($"A record cannot hold {value?.GetType().Name ?? "null"}.");
        }
    }

    private void Begin(SerializationRecordType type, int id)
    {
        writer.Write((byte)type);
        writer.Write(id);
    }
}
