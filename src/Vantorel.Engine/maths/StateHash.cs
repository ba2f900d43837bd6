namespace Vantorel.Engine.Maths;

/// <summary>A running digest of a world's state that is the same in every process.</summary>
public sealed class StateHash
{
    /// <summary>The digest so far; it starts from the same number in every process.</summary>
    public ulong Value { get; private set; } = 0xCBF29CE484222325;

    /// <summary>Mixes a number into the digest. The order of additions counts.</summary>
    public void Add(ulong value) => Value = BitOperations.RotateLeft(Value ^ value, 5) * 0x100000001B3;

    /// <summary>Mixes in a bool as 1 or 0.</summary>
    public void Add(bool value) => Add(value ? 1UL : 0UL);

    /// <summary>Mixes in a float's exact bits, so that 0 and -0 differ.</summary>
    public void Add(float value) => Add((ulong)BitConverter.SingleToUInt32Bits(value));

    /// <summary>Mixes in both coordinates, x first.</summary>
    public void Add(Vector2 value)
    {
        Add(value.X);
        Add(value.Y);
    }

    /// <summary>Mixes in the text's length and then each character, so that two texts in a row differ from their join.</summary>
    public void Add(string value)
    {
        Add((ulong)value.Length);
        foreach (char c in value)
            Add((ulong)c);
    }
}
