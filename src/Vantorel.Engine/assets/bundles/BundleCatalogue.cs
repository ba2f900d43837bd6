using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Engine.Assets.Bundles;

/// <summary>Which bundle holds which key, and where the bundles are.</summary>
/// <param name="Address">The web folder that serves the bundles; empty when they lie beside the catalogue.</param>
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
            BundleCatalogue? catalogue = JsonSerializer.Deserialize(
                File.ReadAllBytes(path),
                Json.Default.BundleCatalogue
            );
            return catalogue is not null && catalogue.Bundles.All(IsSound)
                ? catalogue
                : throw new JsonException("It does not list plain bundle files with their keys.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            int line = (int)((error as JsonException)?.LineNumber ?? 0) + 1;
            throw new ContentException(new(path, line), $"the game's content is missing or damaged. {error.Message}");
        }
    }

    /// <summary>The bytes of the catalogue's file.</summary>
    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Json.Default.BundleCatalogue);

    static bool IsSound(BundleEntry? bundle) =>
        bundle is not null
        && bundle.File.IndexOfAny(['/', '\\', ':', '\0']) < 0
        && bundle.Keys.Values.All(keys => keys is not null && keys.All(key => key is not null));

    [JsonSerializable(typeof(BundleCatalogue))]
    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        WriteIndented = true,
        NewLine = "\n",
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true
    )]
    sealed partial class Json : JsonSerializerContext;
}
