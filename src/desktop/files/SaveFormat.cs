/*
 * Converts between SaveFile's dictionary and the save's JSON without keeping any state; wrong
 * content surfaces as a JsonException, which makes SaveFile.Load give up on that file.
 */
using System.Text.Json;

namespace SixSeats.Desktop;

/// <summary>A save as text: one flat JSON object of integers.</summary>
internal static class SaveFormat
{
    /// <exception cref="JsonException">The text is anything else.</exception>
    public static Dictionary<string, int> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var values = new Dictionary<string, int>();
        try
        {
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // A name that comes twice keeps its last value.
                values[entry.Name] = entry.Value.GetInt32();
            }
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            // A root that is no object, or a value that is no number, gives
            // InvalidOperationException; 1.5 or 3000000000 gives FormatException.
            throw new JsonException("A save holds nothing but named integers.", error);
        }

        return values;
    }

    public static byte[] ToBytes(Dictionary<string, int> values)
    {
        using var bytes = new MemoryStream();
        using var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WriteNumber(key, value);
        }

        json.WriteEndObject();
        // The writer buffers, so the stream may lack text until this flush.
        json.Flush();
        return bytes.ToArray();
    }
}
