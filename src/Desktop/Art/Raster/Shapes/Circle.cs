/*
 * Distance to the centre less the radius: with radius 5, a point 3 away gives -2 and one 7 away
 * gives 2.
 */
using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Shapes;

internal sealed class Circle(float cx, float cy, float radius) : Shape
{
    public override RectF Bounds => new(cx - radius, cy - radius, cx + radius, cy + radius);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        float dx = x - cx, dy = y - cy;
        return MathF.Sqrt(dx * dx + dy * dy) - radius;
    }
}
