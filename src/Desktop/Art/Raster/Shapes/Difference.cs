/*
 * Negating b's distance swaps its inside and outside, so the larger value is negative only inside
 * a and outside b.
 */
using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Shapes;

/// <summary>Shape a with shape b cut away.</summary>
internal sealed class Difference(Shape a, Shape b) : Shape
{
    /// <summary>
    /// Cutting never adds area.
    /// </summary>
    public override RectF Bounds => a.Bounds;

    public override float Slope => MathF.Max(a.Slope, b.Slope);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y) => MathF.Max(a.Distance(x, y), -b.Distance(x, y));
}
