/*
 * Measures to the nearest point of the segment, then takes off the radius.
 */
using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Shapes;

/// <summary>Segment with a radius; also the stroke of a straight line.</summary>
internal sealed class Capsule(float ax, float ay, float bx, float by, float radius) : Shape
{
    public override RectF Bounds =>
        new RectF(MathF.Min(ax, bx), MathF.Min(ay, by), MathF.Max(ax, bx), MathF.Max(ay, by)).Inflate(radius);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        float px = x - ax, py = y - ay, ex = bx - ax, ey = by - ay;
        float len2 = ex * ex + ey * ey;
        // Clamping to the ends makes the round caps: on (0,0) to (10,0), x = 15 gives 1.5, held to
        // 1. Equal ends give a circle.
        float h = len2 > 0 ? Math.Clamp((px * ex + py * ey) / len2, 0f, 1f) : 0f;
        float dx = px - ex * h, dy = py - ey * h;
        return MathF.Sqrt(dx * dx + dy * dy) - radius;
    }
}
