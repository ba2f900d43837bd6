namespace Vantorel.Engine.Input;

/// <summary>Some keys, one bit each.</summary>
internal readonly record struct KeySet(ulong Bits)
{
    public bool Has(Key key) => (Bits & (1UL << (int)key)) != 0;

    public KeySet Toggled(Key key) => new(Bits ^ (1UL << (int)key));
}
