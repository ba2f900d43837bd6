using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Game.Services;

/// <summary>Reads and writes the services' plain records. Nothing that a server sends makes it throw.</summary>
static class ServiceJson
{
    static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        Converters = { new NullAsEmpty() },
    };

    public static string Format<T>(T record) => JsonSerializer.Serialize(record, s_options);

    /// <summary>The record in a text, or null when the text is not one.</summary>
    public static T? Parse<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, s_options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed class NullAsEmpty : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
