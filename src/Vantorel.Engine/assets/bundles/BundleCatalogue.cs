/*
 * Reads a folder's bundle catalogue from JSON into typed entries, and turns one back into bytes.
 * Reading walks the parsed document by hand, from the root through each entry to its keys and
 * options, while writing goes through the generated serializer context. The two directions share
 * only the camel-case property names, so a property added or renamed on the records must be
 * changed in the hand-written readers too.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Engine.Assets.Bundles;

/// <summary>Which bundle holds which key, and where the bundles are.</summary>
/// <param name="Address">The web folder that serves the bundles; empty when they lie beside the catalogue.</param>
/// <param name="Bundles">Every bundle, with the keys that it holds.</param>
public sealed partial record BundleCatalogue(string Address, BundleEntry[] Bundles)
{
    /// <summary>The catalogue's file in a folder of bundles.</summary>
    public const string FileName = "catalogue.json";

    /// <summary>Reads a folder's catalogue, or throws a <see cref="ContentException"/>.</summary>
    public static BundleCatalogue Read(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            // Read by hand: setting the serializer up takes longer than opening the window.
            using JsonDocument document = JsonDocument.Parse(File.ReadAllBytes(path));
            JsonElement root = document.RootElement;
            // Strings and arrays are built here in full, because the elements are unusable once
            // the document is disposed on return.
            BundleCatalogue catalogue = new(
                TextOf(root.GetProperty("address")),
                Each(root.GetProperty("bundles"), ReadEntry)
            );
            // Thrown inside the try, so the catch below adds the path as for any other malformed
            // catalogue.
            return catalogue.Bundles.All(IsSound)
                ? catalogue
                : throw new JsonException("It does not list plain bundle files with their keys.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException || IsMisshapen(error))
        {
            int line = (int)((error as JsonException)?.LineNumber ?? 0) + 1;
            throw new ContentException(new(path, line), $"the game's content is missing or damaged. {error.Message}");
        }
    }

    /// <summary>The bytes of the catalogue's file.</summary>
    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Json.Default.BundleCatalogue);

    /// <summary>
    /// The name is later joined to a folder or web address, so "core.bundle" passes and
    /// "a/core.bundle" is refused.
    /// </summary>
    static bool IsSound(BundleEntry bundle) => bundle.File.IndexOfAny(['/', '\\', ':', '\0']) < 0;

    /// <summary>
    /// A missing property gives KeyNotFoundException, a value of the wrong JSON type
    /// InvalidOperationException, a number out of range FormatException, and an unknown kind
    /// ArgumentException.
    /// </summary>
    static bool IsMisshapen(Exception error) =>
        error
            is JsonException
                or KeyNotFoundException
                or InvalidOperationException
                or FormatException
                or ArgumentException;

    static BundleEntry ReadEntry(JsonElement entry)
    {
        Dictionary<AssetKind, string[]> keys = [];
        // Kind names are case-sensitive, and a repeated kind replaces the earlier one.
        foreach (JsonProperty kind in entry.GetProperty("keys").EnumerateObject())
            keys[Enum.Parse<AssetKind>(kind.Name)] = Each(kind.Value, TextOf);
        // "options" must be present but may be null.
        return new(
            TextOf(entry.GetProperty("file")),
            entry.GetProperty("preload").GetBoolean(),
            entry.GetProperty("options") is { ValueKind: not JsonValueKind.Null } options ? ReadOptions(options) : null,
            keys
        );
    }

    static BundleOptions ReadOptions(JsonElement options) =>
        new()
        {
            Crc = options.GetProperty("crc").GetUInt32(),
            Size = options.GetProperty("size").GetInt64(),
            Timeout = options.GetProperty("timeout").GetInt32(),
            RetryCount = options.GetProperty("retryCount").GetInt32(),
            UseWebRequestForLocalBundles = options.GetProperty("useWebRequestForLocalBundles").GetBoolean(),
        };

    /// <summary>
    /// GetString returns null for a JSON null and throws for other non-strings.
    /// </summary>
    static string TextOf(JsonElement text) => text.GetString() ?? throw new JsonException("A text is null.");

    static T[] Each<T>(JsonElement list, Func<JsonElement, T> read)
    {
        T[] items = new T[list.GetArrayLength()];
        int index = 0;
        foreach (JsonElement item in list.EnumerateArray())
            items[index++] = read(item);
        return items;
    }

    [JsonSerializable(typeof(BundleCatalogue))]
    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        WriteIndented = true,
        NewLine = "\n"
    )]
    sealed partial class Json : JsonSerializerContext;
}
