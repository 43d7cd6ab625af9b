/*
 * Rectangle arithmetic for layout and hit tests: layout clips each widget's rectangle with
 * Intersect, and pointer handling asks Contains of the clipped result.
 */
using System.Numerics;

namespace NovaRaid.Platform.UI;

/// <summary>A rectangle in screen space: top-left corner, width and height in reference pixels.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Centre => new(X + Width * 0.5f, Y + Height * 0.5f);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Bottom;

    public ScreenRect Intersect(ScreenRect other)
    {
        var x = MathF.Max(X, other.X);
        var y = MathF.Max(Y, other.Y);
        var r = MathF.Min(Right, other.Right);
        var b = MathF.Min(Bottom, other.Bottom);
        // Rectangles that don't meet give a negative extent, as 10 - 20 for spans 0..10 and
        // 20..30; it becomes 0.
        return new ScreenRect(x, y, MathF.Max(0f, r - x), MathF.Max(0f, b - y));
    }
}
