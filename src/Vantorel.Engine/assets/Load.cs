namespace Vantorel.Engine.Assets;

/// <summary>An asset on its way. It takes at least one tick.</summary>
public sealed class Load<T> : IPending
    where T : Asset
{
    internal Load(string key) => Key = key;

    /// <summary>The key that was asked for.</summary>
    public string Key { get; }

    /// <summary>True once the load has ended, with a <see cref="Result"/> or without one.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The asset; none while loading, for an unknown key and for a file that could not be read.</summary>
    public T? Result { get; private set; }

    /// <summary>Whether the key is known but its file could not be read, as when it is damaged.</summary>
    public bool HasFailed { get; private set; }

    internal void Finish()
    {
        IsDone = true;
        try
        {
            Result = Content.Find<T>(Key);
        }
        catch (ContentException error)
        {
            HasFailed = true;
            Log.Error(error, null);
        }
    }
}
