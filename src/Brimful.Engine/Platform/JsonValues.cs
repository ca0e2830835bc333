/*
 * Turns name and value pairs into UTF-8 JSON bytes, in the order the sequence yields them. Write
 * opens the object and hands each value to WriteValue, which picks the JSON form by the value's
 * runtime type. PreferenceStore saves the player's values through it.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brimful.Engine.Platform;

/// <summary>Writes named plain values as one JSON object.</summary>
internal static class JsonValues
{
    public static byte[] Write(IEnumerable<KeyValuePair<string, object>> members, bool indented)
    {
        using var stream = new MemoryStream();
        var options = new JsonWriterOptions { Indented = indented, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        // This block must end before ToArray, because the writer buffers and its disposal flushes
        // the last bytes to the stream.
        using (var writer = new Utf8JsonWriter(stream, options))
        {
            writer.WriteStartObject();
            foreach (var (name, value) in members)
            {
                writer.WritePropertyName(name);
                WriteValue(writer, value);
            }

            writer.WriteEndObject();
        }

        return stream.ToArray();
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            // JSON has no number for these floats and WriteNumberValue would throw on them, so
            // this case stands before the plain float one.
            case null or float.NaN or float.PositiveInfinity or float.NegativeInfinity:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int or long:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case float single:
                writer.WriteNumberValue(single);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case JsonElement element:
                // The element's own text is copied, so a number read as 1.50 keeps its trailing
                // zero.
                writer.WriteRawValue(element.GetRawText(), skipInputValidation: true);
                break;
            default:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
