/*
 * Scales the point so the edge lies at length 1, then divides by a gradient term to get back to a
 * length.
 */
using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Shapes;

/// <summary>Axis-aligned ellipse; the distance is the usual first-order estimate, exact enough for edges.</summary>
internal sealed class Ellipse(float cx, float cy, float rx, float ry) : Shape
{
    public override RectF Bounds => new(cx - rx, cy - ry, cx + rx, cy + ry);

    /// <summary>
    /// Radii 10 and 2 give 5, which widens the rasterizer's tile margin.
    /// </summary>
    public override float Slope => MathF.Max(rx, ry) / MathF.Min(rx, ry);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        float px = (x - cx) / rx, py = (y - cy) / ry;
        float k0 = MathF.Sqrt(px * px + py * py);
        float qx = px / rx, qy = py / ry;
        float k1 = MathF.Sqrt(qx * qx + qy * qy);
        // Near the centre k1 goes to 0 and the division would fail.
        return k1 < 1e-6f ? -MathF.Min(rx, ry) : k0 * (k0 - 1f) / k1;
    }
}
