/*
 * Supplies repeatable random numbers; each draw advances the state, so adding or reordering calls
 * changes every later value.
 */
namespace NovaRaid.Desktop.Art.Raster;

/// <summary>Tiny seeded generator (SplitMix64) so every build of the art is the same.</summary>
internal sealed class Rng(ulong seed)
{
    private ulong _state = seed;

    /// <summary>
    /// Seeds from an FNV-1a style hash, because string.GetHashCode differs between runs.
    /// </summary>
    public static Rng For(string name)
    {
        ulong h = 14695981039346656037UL;
        foreach (char c in name)
        {
            h = (h ^ c) * 1099511628211UL;
        }
        return new Rng(h);
    }

    public ulong Next()
    {
        ulong z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>
    /// The top 24 bits fit a float exactly, so 1 is never returned.
    /// </summary>
    public float NextFloat() => (Next() >> 40) / (float)(1UL << 24);

    public float Range(float min, float max) => min + (max - min) * NextFloat();

    public uint NextSeed() => (uint)Next();
}
