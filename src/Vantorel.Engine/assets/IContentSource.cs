namespace Vantorel.Engine.Assets;

/// <summary>Where a world's content files come from. A key is only ever looked up; it never becomes a path.</summary>
public interface IContentSource
{
    /// <summary>The catalogue's keys of one kind.</summary>
    IEnumerable<string> Keys(AssetKind kind);

    /// <summary>The file under a key; none when the key is unknown.</summary>
    /// <exception cref="ContentException">The file could not be fetched.</exception>
    ContentFile? Find(AssetKind kind, string key);

    /// <summary>Starts to fetch what every screen needs. Returns none when there is nothing to wait for.</summary>
    IPending? Initialize() => null;

    /// <summary>Starts to fetch one file. Returns none when there is nothing to wait for.</summary>
    IPending? Prepare(AssetKind kind, string key) => null;
}
