/*
 * Leaves the inner shape as it is and turns each queried point back into that shape's own frame.
 */
using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Shapes;

/// <summary>A shape turned by an angle (radians, clockwise on screen) around a pivot.</summary>
internal sealed class Rotated : Shape
{
    private readonly Shape _inner;
    private readonly float _px, _py, _cos, _sin;

    public Rotated(Shape inner, float angle, float px, float py)
    {
        (_inner, _px, _py, _cos, _sin) = (inner, px, py, MathF.Cos(angle), MathF.Sin(angle));
        var b = inner.Bounds;
        // A box around the turned corners may be looser than the shape needs, but it still holds
        // everything the inner bounds held.
        Span<float> corners = [b.X0, b.Y0, b.X1, b.Y0, b.X1, b.Y1, b.X0, b.Y1];
        for (int i = 0; i < corners.Length; i += 2)
        {
            float dx = corners[i] - px, dy = corners[i + 1] - py;
            corners[i] = px + dx * _cos - dy * _sin;
            corners[i + 1] = py + dx * _sin + dy * _cos;
        }
        Bounds = RectF.Around(corners);
    }

    public override RectF Bounds { get; }

    /// <summary>
    /// Turning keeps lengths, so the slope carries over.
    /// </summary>
    public override float Slope => _inner.Slope;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        float dx = x - _px, dy = y - _py;
        // The sine signs are opposite to the constructor's, which undoes the turn: at a quarter
        // turn, offset (0,1) is looked up as (1,0).
        return _inner.Distance(_px + dx * _cos + dy * _sin, _py - dx * _sin + dy * _cos);
    }
}
