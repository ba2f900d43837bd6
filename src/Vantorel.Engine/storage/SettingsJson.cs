using System.Text;
using System.Text.Json;

namespace Vantorel.Engine.Storage;

/// <summary>The settings file's format: one flat object of integers and strings, sorted by key.</summary>
static class SettingsJson
{
    static readonly JsonWriterOptions s_layout = new() { Indented = true, NewLine = "\n" };

    /// <summary>The values in a file, or null when it is not a JSON object.</summary>
    public static Dictionary<string, object>? Parse(byte[] bytes)
    {
        ReadOnlySpan<byte> mark = Encoding.UTF8.Preamble;
        try
        {
            using JsonDocument document = JsonDocument.Parse(
                bytes.AsMemory(bytes.AsSpan().StartsWith(mark) ? mark.Length : 0)
            );
            Dictionary<string, object> values = new();
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
                values[property.Name] = ValueOf(property.Value);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static byte[] Format(Dictionary<string, object> values)
    {
        using MemoryStream stream = new();
        using (Utf8JsonWriter writer = new(stream, s_layout))
        {
            writer.WriteStartObject();
            foreach ((string? key, object? value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                if (value is int number)
                    writer.WriteNumberValue(number);
                else if (value is string text)
                    writer.WriteStringValue(text);
                else
                    writer.WriteRawValue(((Foreign)value).Json);
            }
            writer.WriteEndObject();
        }
        return stream.ToArray();
    }

    /// <summary>A value as the file holds it.</summary>
    public static string Show(object value) =>
        value switch
        {
            int number => number.ToString(System.Globalization.CultureInfo.InvariantCulture),
            string text => JsonSerializer.Serialize(text),
            _ => ((Foreign)value).Json,
        };

    static object ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.GetString()!,
            JsonValueKind.Number when element.TryGetInt32(out var number) => number,
            _ => new Foreign(element.GetRawText()),
        };

    /// <summary>A value of neither type: it reads as the default and does not cost the player the rest of the file.</summary>
    sealed record Foreign(string Json);
}
