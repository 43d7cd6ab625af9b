using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Paints;

/// <summary>
/// Soft gas: noise picks both the density and the mix of two colours. Given a tile size it repeats across
/// that size, so layers that scroll and wrap join without a seam.
/// </summary>
internal sealed class Cloud : Paint
{
    private readonly Rgba _first, _second;
    private readonly float _threshold, _cellX, _cellY;
    private readonly uint _seed;
    private readonly int _periodX, _periodY;

    public Cloud(Rgba first, Rgba second, float cellSize, float threshold, uint seed, float tileWidth = 0, float tileHeight = 0)
    {
        (_first, _second, _threshold, _seed) = (first, second, threshold, seed);
        (_periodX, _cellX) = Lattice(tileWidth, cellSize);
        (_periodY, _cellY) = Lattice(tileHeight, cellSize);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override Rgba Sample(float x, float y)
    {
        float u = x / _cellX, v = y / _cellY;
        float density = Noise.Fractal(u, v, _seed, 5, _periodX, _periodY);
        float mix = Noise.Fractal(u * 0.5f, v * 0.5f, _seed ^ 0x5EEDu, 3, _periodX / 2, _periodY / 2);
        // Fractal noise seldom tops 0.75, so that counts as full density.
        float t = Math.Clamp((density - _threshold) / (0.75f - _threshold), 0f, 1f);
        var c = Rgba.Lerp(_first, _second, Math.Clamp(mix * 1.6f - 0.3f, 0f, 1f));
        return c.WithAlpha(c.A * t * t * (3 - 2 * t)).Premultiplied();
    }

    // Cells are stretched a little so a whole, even number fits the tile: even keeps the half-frequency colour noise tiling too.
    private static (int Period, float Cell) Lattice(float tile, float cell)
    {
        if (tile <= 0)
        {
            return (0, cell);
        }
        int period = 2 * Math.Max(1, (int)MathF.Round(tile / cell / 2));
        return (period, tile / period);
    }
}
