/*
 * Tests whether two world-space shapes touch. Overlaps settles two circles itself and passes other
 * pairs on: a circle and a box go to a nearest-point test, two boxes to a separating-axis test.
 * Shapes that just touch count as overlapping in each of them. The box maths needs AxisX to have
 * unit length, which both factories see to.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace NovaRaid.Platform.Physics;

/// <summary>A world-space circle or turned box, with the overlap tests between them.</summary>
/// <remarks>PERF: a circle's radius is its half extent and a box's second axis follows from its first, so a shape is 28 bytes.</remarks>
internal readonly struct Shape
{
    private Shape(bool circle, Vector2 centre, Vector2 half, Vector2 axisX)
    {
        IsCircle = circle;
        Centre = centre;
        Half = half;
        AxisX = axisX;
    }

    public Vector2 Centre { get; }
    public Vector2 Half { get; }
    public Vector2 AxisX { get; }
    public bool IsCircle { get; }

    /// <summary>
    /// AxisX after a quarter turn counter-clockwise: (1, 0) gives (0, 1).
    /// </summary>
    public Vector2 AxisY => new(-AxisX.Y, AxisX.X);

    public float Radius => Half.X;

    /// <summary>
    /// The radius fills both halves, so Extent can return Half as it is.
    /// </summary>
    public static Shape Circle(Vector2 centre, float radius) => new(true, centre, new Vector2(radius), Vector2.UnitX);

    public static Shape Box(Vector2 centre, Vector2 half, float degrees)
    {
        // Zero degrees skips the trigonometry and keeps the axes exact.
        var (sin, cos) = degrees == 0f ? (0f, 1f) : MathF.SinCos(degrees * MathF.PI / 180f);
        return new Shape(false, centre, half, new Vector2(cos, sin));
    }

    /// <summary>Half extents of the axis-aligned bounds.</summary>
    public Vector2 Extent => IsCircle
        ? Half
        : new Vector2(
            MathF.Abs(AxisX.X) * Half.X + MathF.Abs(AxisY.X) * Half.Y,
            MathF.Abs(AxisX.Y) * Half.X + MathF.Abs(AxisY.Y) * Half.Y);

    // PERF: two circles, by far the most common pair, are tested in the caller's loop.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Overlaps(in Shape other)
    {
        if (IsCircle && other.IsCircle)
        {
            var r = Radius + other.Radius;
            return Vector2.DistanceSquared(Centre, other.Centre) <= r * r;
        }
        return OverlapsWithBox(other);
    }

    private bool OverlapsWithBox(in Shape other)
    {
        // Two circles never get here, so the other shape must be a box.
        if (IsCircle) return other.BoxTouchesCircle(this);
        if (other.IsCircle) return BoxTouchesCircle(other);
        return BoxesOverlap(this, other);
    }

    private bool BoxTouchesCircle(in Shape circle)
    {
        var d = circle.Centre - Centre;
        // In the box's own frame it spans -Half to Half. With Half (2, 1) and local (3, 0) the
        // closest point is (2, 0), so a circle of radius 1 just touches.
        var local = new Vector2(Vector2.Dot(d, AxisX), Vector2.Dot(d, AxisY));
        var closest = Vector2.Clamp(local, -Half, Half);
        return Vector2.DistanceSquared(local, closest) <= circle.Radius * circle.Radius;
    }

    private static bool BoxesOverlap(in Shape a, in Shape b)
    {
        var d = b.Centre - a.Centre;
        // Boxes that are apart show a gap along at least one of their edge directions, so one
        // separating axis settles it.
        return !Separates(a.AxisX, d, a, b) && !Separates(a.AxisY, d, a, b)
            && !Separates(b.AxisX, d, a, b) && !Separates(b.AxisY, d, a, b);
    }

    private static bool Separates(Vector2 axis, Vector2 d, in Shape a, in Shape b)
    {
        // Half the length each box covers when projected onto the axis.
        var ra = a.Half.X * MathF.Abs(Vector2.Dot(a.AxisX, axis)) + a.Half.Y * MathF.Abs(Vector2.Dot(a.AxisY, axis));
        var rb = b.Half.X * MathF.Abs(Vector2.Dot(b.AxisX, axis)) + b.Half.Y * MathF.Abs(Vector2.Dot(b.AxisY, axis));
        return MathF.Abs(Vector2.Dot(d, axis)) > ra + rb;
    }
}
