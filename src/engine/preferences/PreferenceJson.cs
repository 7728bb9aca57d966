using System.Text;
using System.Text.Json;

namespace Vorlik.Engine;

/// <summary>The preference file's format: one flat JSON object of numbers and strings.</summary>
static class PreferenceJson
{
    /// <summary>The values, or null if the bytes are not one whole JSON object.</summary>
    public static Dictionary<string, PreferenceValue>? Read(ReadOnlyMemory<byte> bytes)
    {
        if (bytes.Span.StartsWith(Encoding.UTF8.Preamble))
            bytes = bytes[Encoding.UTF8.Preamble.Length..];
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, PreferenceValue>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = new(0, entry.Value.GetString());
                else if (entry.Value.ValueKind == JsonValueKind.Number && double.IsFinite(entry.Value.GetDouble()))
                    values[entry.Name] = new(entry.Value.GetDouble());
            }
            return values;
        }
        // The second is thrown for a root that is no object and for a string that is not UTF-8.
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static void Write(Stream stream, IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value.Text is null)
                writer.WriteNumber(key, value.Number);
            else
                writer.WriteString(key, value.Text);
        }
        writer.WriteEndObject();
    }
}
