/*
 * Takes the larger distance, which is negative only inside both shapes.
 */
using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Shapes;

internal sealed class Intersection(Shape a, Shape b) : Shape
{
    public override RectF Bounds => a.Bounds.Intersect(b.Bounds);

    /// <summary>
    /// The result follows either shape, so the steeper one sets the limit.
    /// </summary>
    public override float Slope => MathF.Max(a.Slope, b.Slope);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y) => MathF.Max(a.Distance(x, y), b.Distance(x, y));
}
