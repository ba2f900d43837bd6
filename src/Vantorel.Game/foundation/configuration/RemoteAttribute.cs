namespace Vantorel.Game.Foundation.Configuration;

/// <summary>Marks a static field of <see cref="RemoteConfig"/> as fetched and cached under a key.</summary>
[AttributeUsage(AttributeTargets.Field)]
sealed class RemoteAttribute(string key, object codeDefault) : Attribute
{
    public string Key => key;

    /// <summary>An int, a bool or a string, as the field is.</summary>
    public object CodeDefault => codeDefault;
}
