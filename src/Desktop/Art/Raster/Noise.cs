/*
 * Produces repeatable noise from coordinates and a seed, without stored state. Fractal sums
 * several calls to Value, which blends four hashed lattice corners.
 */
using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster;

/// <summary>Seeded value noise in [0,1]; a lattice period of zero means no wrap, otherwise it tiles.</summary>
internal static class Noise
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Value(float x, float y, uint seed, int periodX = 0, int periodY = 0)
    {
        // Floor keeps the fraction positive: -0.25 gives cell -1 and fraction 0.75.
        int ix = (int)MathF.Floor(x), iy = (int)MathF.Floor(y);
        float fx = x - ix, fy = y - iy;
        // Smoothstep has zero slope at both ends, so cell borders show no crease.
        float sx = fx * fx * (3 - 2 * fx), sy = fy * fy * (3 - 2 * fy);
        int x0 = Wrap(ix, periodX), x1 = Wrap(ix + 1, periodX);
        int y0 = Wrap(iy, periodY), y1 = Wrap(iy + 1, periodY);
        float a = Lattice(x0, y0, seed), b = Lattice(x1, y0, seed);
        float c = Lattice(x0, y1, seed), d = Lattice(x1, y1, seed);
        float top = a + (b - a) * sx, bottom = c + (d - c) * sx;
        return top + (bottom - top) * sy;
    }

    /// <summary>Octaves at doubling frequency and halving weight, normalised back to [0,1].</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fractal(float x, float y, uint seed, int octaves, int periodX = 0, int periodY = 0)
    {
        float sum = 0, weight = 0.5f, total = 0;
        // Periods double along with the coordinates so that each octave still tiles. Three octaves
        // weigh 0.875 in total; at least one is needed, or the result is 0 / 0.
        for (int o = 0; o < octaves; o++)
        {
            sum += weight * Value(x, y, seed + (uint)o * 1013u, periodX, periodY);
            total += weight;
            x *= 2;
            y *= 2;
            periodX *= 2;
            periodY *= 2;
            weight *= 0.5f;
        }
        return sum / total;
    }

    public static uint Hash(uint a, uint b, uint seed)
    {
        // The products rely on uint arithmetic wrapping on overflow.
        uint h = seed * 0x9E3779B1u ^ a * 0x85EBCA77u ^ b * 0xC2B2AE3Du;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return h;
    }

    private static float Lattice(int x, int y, uint seed) => (Hash((uint)x, (uint)y, seed) & 0xFFFFFF) / (float)0xFFFFFF;

    /// <summary>
    /// The remainder of a negative number is negative, hence the second step: -1 with period 4
    /// gives 3.
    /// </summary>
    private static int Wrap(int i, int period) => period > 0 ? ((i % period) + period) % period : i;
}
