using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Paints;

/// <summary>Darkens and lightens another paint with noise: rock, hot gas, sun surface.</summary>
internal sealed class Mottled(Paint inner, float amount, float cellSize, uint seed, int octaves = 4) : Paint
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override Rgba Sample(float x, float y)
    {
        var c = inner.Sample(x, y);
        float k = 1f + amount * (2f * Noise.Fractal(x / cellSize, y / cellSize, seed, octaves) - 1f);
        return new Rgba(c.R * k, c.G * k, c.B * k, c.A);
    }
}
