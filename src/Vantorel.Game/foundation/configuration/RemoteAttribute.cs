namespace Vantorel.Game.Foundation.Configuration;

/// <summary>Marks a static field of <see cref="RemoteConfig"/> as fetched and cached under a key.</summary>
[AttributeUsage(AttributeTargets.Field)]
sealed class RemoteAttribute(string key, object codeDefault) : Attribute
{
    public string Key => key;

    /// <summary>An int, a bool or a string, as the field is.</summary>
    public object CodeDefault => codeDefault;

    /// <summary>The least number that its use allows.</summary>
    public int Least { get; init; } = int.MinValue;

    /// <summary>The greatest number that its use allows.</summary>
    public int Most { get; init; } = int.MaxValue;

    /// <summary>Whether -1, below <see cref="Least"/>, stands for the feature turned off.</summary>
    public bool MayBeOff { get; init; }

    /// <summary>What is wrong with a number for this key, or none when its use allows it.</summary>
    public string? Doubt(long number) =>
        number >= Least && number <= Most || MayBeOff && number == -1
            ? null
            : $"'{Key}' should be {(MayBeOff ? "-1, or " : "")}from {Least} to {Most}, not {number}";
}
