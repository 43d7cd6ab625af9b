using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Paints;

/// <summary>
/// Soft gas: noise picks both the density and the mix of two colours. A vertical period (in pixels)
/// makes it tile so scrolling layers join without a seam.
/// </summary>
internal sealed class Cloud(Rgba first, Rgba second, float cellSize, float threshold, uint seed, int periodPixels = 0) : Paint
{
    // An even lattice period keeps the half-frequency colour noise tiling too.
    private readonly int _period = periodPixels > 0 ? 2 * Math.Max(1, (int)MathF.Round(periodPixels / cellSize / 2)) : 0;
    private readonly float _cell = periodPixels > 0 ? periodPixels / (2f * Math.Max(1, (int)MathF.Round(periodPixels / cellSize / 2))) : cellSize;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override Rgba Sample(float x, float y)
    {
        float u = x / _cell, v = y / _cell;
        float density = Noise.Fractal(u, v, seed, 5, 0, _period);
        float mix = Noise.Fractal(u * 0.5f + 17.3f, v * 0.5f, seed ^ 0x5EEDu, 3, 0, _period / 2);
        // Fractal noise seldom tops 0.75, so that counts as full density.
        float t = Math.Clamp((density - threshold) / (0.75f - threshold), 0f, 1f);
        var c = Rgba.Lerp(first, second, Math.Clamp(mix * 1.6f - 0.3f, 0f, 1f));
        return c.WithAlpha(c.A * t * t * (3 - 2 * t)).Premultiplied();
    }
}
