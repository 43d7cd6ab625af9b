using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Shapes;

/// <summary>
/// A thick circular arc with round caps. Angles are radians on screen (0 = right, growing clockwise);
/// the arc spans <c>halfSpan</c> either side of <c>centreAngle</c>.
/// </summary>
internal sealed class Arc(float cx, float cy, float radius, float thickness, float centreAngle, float halfSpan) : Shape
{
    private readonly float _cos = MathF.Cos(centreAngle), _sin = MathF.Sin(centreAngle);
    private readonly float _endX = radius * MathF.Cos(halfSpan), _endY = radius * MathF.Sin(halfSpan);

    public override RectF Bounds => new RectF(cx - radius, cy - radius, cx + radius, cy + radius).Inflate(thickness * 0.5f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        float dx = x - cx, dy = y - cy;
        // Turn so the arc's middle lies on +x; then symmetry folds the lower half onto the upper.
        float px = dx * _cos + dy * _sin, py = MathF.Abs(-dx * _sin + dy * _cos);
        float d = MathF.Atan2(py, px) <= halfSpan
            ? MathF.Abs(MathF.Sqrt(px * px + py * py) - radius)
            : MathF.Sqrt((px - _endX) * (px - _endX) + (py - _endY) * (py - _endY));
        return d - thickness * 0.5f;
    }
}
