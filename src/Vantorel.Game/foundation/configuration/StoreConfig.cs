using System.Text.Json;

namespace Vantorel.Game.Foundation.Configuration;

/// <summary>The skins, by how each is obtained. Field names are the keys of the store's JSON text.</summary>
public sealed class StoreConfig
{
    static readonly JsonSerializerOptions s_json = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public List<PremiumSkinConfig> premium_skins = [];
    public List<CoinSkinConfig> coin_skins = [];
    public List<RescueSkinConfig> rescue_skins = [];
    public List<TreasureSkin> treasure_skins = [];
    public List<UniqueSkinDefine> unique_skins = [];

    /// <summary>Lists left out are empty and unknown keys are ignored.</summary>
    /// <exception cref="JsonException">The text is not a store configuration.</exception>
    public static StoreConfig Parse(string text) =>
        JsonSerializer.Deserialize<StoreConfig>(text, s_json) ?? throw new JsonException("The text holds no object.");

    public RescueSkinConfig? GetRescueSkin(string skin) => rescue_skins.Find(entry => entry.skin == skin);

    public CoinSkinConfig? GetCoinSkin(string skin) => coin_skins.Find(entry => entry.skin == skin);

    /// <summary>Whether any of the lists names the skin.</summary>
    public bool HasSkin(string skin)
    {
        SkinEntry[] all = [.. premium_skins, .. coin_skins, .. rescue_skins, .. treasure_skins, .. unique_skins];
        return Array.Exists(all, entry => entry.skin == skin);
    }
}
