using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Shapes;

/// <summary>Roughens an edge by pushing the distance with noise: fireballs, smoke, torn clouds.</summary>
internal sealed class Warped(Shape inner, float amplitude, float cellSize, uint seed) : Shape
{
    public override RectF Bounds => inner.Bounds.Inflate(amplitude);

    // Three octaves of value noise change by at most about 3.7 per cell.
    public override float Slope => inner.Slope + amplitude * 2 * 3.7f / cellSize;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y) =>
        inner.Distance(x, y) + amplitude * (2f * Noise.Fractal(x / cellSize, y / cellSize, seed, 3) - 1f);
}
