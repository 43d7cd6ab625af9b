using NovaRaid.Platform.Replays;

namespace NovaRaid.Platform.Services;

/// <summary>A small, fast generator (xoshiro128**) whose sequence depends only on its seed, on every platform.</summary>
public sealed class SeededRandom : IRandom
{
    private uint _s0, _s1, _s2, _s3;

    public SeededRandom(int seed)
    {
        // SplitMix64 spreads any seed, 0 included, over the whole state.
        var x = (ulong)(uint)seed;
        _s0 = (uint)Next(ref x);
        _s1 = (uint)Next(ref x);
        _s2 = (uint)Next(ref x);
        _s3 = (uint)Next(ref x);
    }

    public uint NextUInt()
    {
        var result = RotateLeft(_s1 * 5, 7) * 9;
        var t = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = RotateLeft(_s3, 11);
        return result;
    }

    public float Range(float min, float max)
    {
        // Dividing by uint.MaxValue (not 2^32) makes both ends reachable.
        var u = NextUInt() / (double)uint.MaxValue;
        return (float)(min + (max - min) * u);
    }

    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        var span = (ulong)((long)maxExclusive - min);
        return (int)(min + (long)(NextUInt() * span >> 32));
    }

    /// <summary>Where the sequence stands, for the state hash: a draw too many or too few shows.</summary>
    internal void AddTo(ref StateHash hash)
    {
        hash.Add((int)_s0);
        hash.Add((int)_s1);
        hash.Add((int)_s2);
        hash.Add((int)_s3);
    }

    private static uint RotateLeft(uint x, int k) => (x << k) | (x >> (32 - k));

    private static ulong Next(ref ulong x)
    {
        var z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
