namespace Vantorel.Engine.Maths;

/// <summary>A running digest of a world's state that is the same in every process.</summary>
public sealed class StateHash
{
    public ulong Value { get; private set; } = 0xCBF29CE484222325;

    public void Add(ulong value) => Value = BitOperations.RotateLeft(Value ^ value, 5) * 0x100000001B3;

    public void Add(bool value) => Add(value ? 1UL : 0UL);

    public void Add(float value) => Add((ulong)BitConverter.SingleToUInt32Bits(value));

    public void Add(Vector2 value)
    {
        Add(value.X);
        Add(value.Y);
    }

    public void Add(string value)
    {
        foreach (char c in value)
            Add((ulong)c);
    }
}
