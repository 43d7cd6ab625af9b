using System.Numerics;

namespace NovaRaid.Platform.Replays;

/// <summary>A 64-bit FNV-1a hash fed value by value: the same values in the same order give the same hash in every process.</summary>
/// <remarks>Floats go in as their exact bits, so two states that differ in the last bit of a position hash apart.</remarks>
public struct StateHash
{
    private const ulong Offset = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    private ulong _value;

    public StateHash() => _value = Offset;

    public readonly ulong Value => _value;

    public void Add(byte value) => _value = (_value ^ value) * Prime;

    public void Add(bool value) => Add(value ? (byte)1 : (byte)0);

    public void Add(int value)
    {
        for (var shift = 0; shift < 32; shift += 8) Add((byte)(value >> shift));
    }

    public void Add(long value)
    {
        for (var shift = 0; shift < 64; shift += 8) Add((byte)(value >> shift));
    }

    public void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

    public void Add(double value) => Add(BitConverter.DoubleToInt64Bits(value));

    public void Add(Vector2 value)
    {
        Add(value.X);
        Add(value.Y);
    }

    public void Add(Vector3 value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
    }

    public void Add(ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes) Add(b);
    }

    /// <summary>The text's length and its UTF-16 code units.</summary>
    public void Add(string? text)
    {
        if (text is null)
        {
            Add(-1);
            return;
        }
        Add(text.Length);
        foreach (var c in text)
        {
            Add((byte)c);
            Add((byte)(c >> 8));
        }
    }
}
