/*
 * Collects the values of one report by name and turns them into a single JSON object. ToJson walks
 * the entries in the order in which they were added and passes each value to Write, which chooses
 * the JSON form from the runtime type, so the type a caller stores decides what the receiver sees.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Anvilmarch.Game;

/// <summary>The properties of one analytics report, in the order in which they were added.</summary>
public sealed class AnalyticsProperties : OrderedDictionary<string, object?>
{
    private static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string ToJson()
    {
        using var buffer = new MemoryStream();
        // The writer has its own block because disposing it flushes the last bytes into the
        // buffer; reading the buffer inside the block could give cut-off JSON.
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in this)
            {
                json.WritePropertyName(key);
                Write(json, value);
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void Write(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case float or double:
                // The receiver types a column by its first value, so a whole floating number keeps its ".0".
                json.WriteRawValue(((IFormattable)value).ToString("0.0##############", CultureInfo.InvariantCulture));
                break;
            case int number:
                json.WriteNumberValue(number);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case DateTime utc:
                json.WriteStringValue(DateTime.SpecifyKind(utc, DateTimeKind.Utc));
                break;
            default:
                // Strings and null end here, null being written as a JSON null. Another type, such
                // as long, fails the cast with an InvalidCastException, so a new value type needs
                // its own case above.
                json.WriteStringValue((string?)value);
                break;
        }
    }
}
