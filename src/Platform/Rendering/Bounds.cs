/*
 * Keeps a rectangle as two corners and tests pairs for overlap, shared edges included; Min must
 * not exceed Max.
 */
using System.Numerics;

namespace NovaRaid.Platform.Rendering;

/// <summary>An axis-aligned rectangle in world units.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public static Bounds Around(Vector2 centre, Vector2 half) => new(centre - half, centre + half);

    public bool Intersects(Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;
}
