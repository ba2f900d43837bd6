namespace Vantorel.Engine.Storage;

/// <summary>The running world's <see cref="SettingsStore"/>.</summary>
public static class Settings
{
    static SettingsStore Store => Services.Get<SettingsStore>();

    /// <inheritdoc cref="SettingsStore.Has"/>
    public static bool Has(string key) => Store.Has(key);

    /// <inheritdoc cref="SettingsStore.GetInt"/>
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    /// <inheritdoc cref="SettingsStore.GetString"/>
    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <inheritdoc cref="SettingsStore.SetInt"/>
    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <inheritdoc cref="SettingsStore.SetString"/>
    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <inheritdoc cref="SettingsStore.Delete"/>
    public static void Delete(string key) => Store.Delete(key);

    /// <inheritdoc cref="SettingsStore.HasFailed"/>
    public static bool HasFailed => Store.HasFailed;

    /// <inheritdoc cref="SettingsStore.Failure"/>
    public static string? Failure => Store.Failure;

    /// <inheritdoc cref="SettingsStore.SetAside"/>
    public static IReadOnlyList<string> SetAside => Store.SetAside;

    /// <summary>Saves the changes, if any. A failed write is logged and tried again.</summary>
    public static void Flush() => Store.Flush();

    /// <inheritdoc cref="SettingsStore.SaveTogether"/>
    public static void SaveTogether(Action changes) => Store.SaveTogether(changes);
}
