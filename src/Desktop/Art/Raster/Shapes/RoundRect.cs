/*
 * Measures from an inner rectangle shrunk by the corner radius, then takes that radius off again.
 */
using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Shapes;

internal sealed class RoundRect(float cx, float cy, float halfWidth, float halfHeight, float corner) : Shape
{
    public override RectF Bounds => new(cx - halfWidth, cy - halfHeight, cx + halfWidth, cy + halfHeight);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        float qx = MathF.Abs(x - cx) - (halfWidth - corner);
        float qy = MathF.Abs(y - cy) - (halfHeight - corner);
        float ox = MathF.Max(qx, 0), oy = MathF.Max(qy, 0);
        // The root counts only outside the inner rectangle, the Min only inside. Half sizes 10 and
        // 5 with corner 2 give -3 - 2 = -5 at the centre.
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0) - corner;
    }
}
