using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Paints;

/// <summary>Ramp over distance from a centre; separate radii give an elliptic spread.</summary>
internal sealed class RadialGradient(float cx, float cy, float rx, float ry, Ramp ramp) : Paint
{
    public RadialGradient(float cx, float cy, float radius, Ramp ramp) : this(cx, cy, radius, radius, ramp)
    {
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override Rgba Sample(float x, float y)
    {
        float dx = (x - cx) / rx, dy = (y - cy) / ry;
        return ramp.At(MathF.Sqrt(dx * dx + dy * dy));
    }
}
