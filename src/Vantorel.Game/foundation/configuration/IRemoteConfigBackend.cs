namespace Vantorel.Game.Foundation.Configuration;

/// <summary>Where remote values come from. Every callback runs on the game's thread, at once or later.</summary>
public interface IRemoteConfigBackend
{
    /// <summary>Answers whether the back end can be used in this run.</summary>
    void CheckDependencies(Action<bool> answer);

    /// <summary>Registers the values (int, bool or string) of keys that the server does not have.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks the server, never a cache. Calls back whether or not that worked.</summary>
    void Fetch(Action done);

    /// <summary>Makes what was last fetched the values that the getters give.</summary>
    void Activate(Action done);

    /// <summary>The active value, else the registered default, else 0.</summary>
    long GetLong(string key);

    /// <summary>The active value, else the registered default, else false.</summary>
    bool GetBool(string key);

    /// <summary>The active value, else the registered default, else the empty text.</summary>
    string GetString(string key);
}
