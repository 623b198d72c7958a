/*
 * Turns a tree of plain values into JSON text by walking it recursively: one writer fills a byte
 * buffer, which is decoded once the walk is over. The runtime type of each value picks its form,
 * and a type without one ends the whole write with an exception.
 */
using System.Buffers;
using System.Collections;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kestovan.Framework;

/// <summary>Writes texts, numbers, lists and dictionaries as JSON without whitespace, members in the order given.</summary>
public static class CompactJson
{
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(object? value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it into the buffer, so this must end before the buffer is
        // read.
        using (var writer = new Utf8JsonWriter(buffer, Options))
            Write(writer, value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            // Must precede the IEnumerable case, since a string is also a sequence of characters.
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            // A double or float is not accepted and reaches the default case.
            case int or long or decimal:
                writer.WriteNumberValue(Convert.ToDecimal(value));
                break;
            // Also precedes IEnumerable, or a dictionary would be taken for a list.
            case IDictionary members:
                writer.WriteStartObject();
                foreach (DictionaryEntry member in members)
                {
                    // A key that is not a string fails this cast.
                    writer.WritePropertyName((string)member.Key);
                    Write(writer, member.Value);
                }
                writer.WriteEndObject();
                break;
            case IEnumerable items:
                writer.WriteStartArray();
                foreach (var item in items)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            default:
                throw new ArgumentException($"A {value.GetType().Name} has no JSON form.", nameof(value));
        }
    }
}
