/*
 * Joins shapes by taking the smallest of their distances, with bounds and slope worked out once
 * when built.
 */
using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Shapes;

internal sealed class Union : Shape
{
    private readonly Shape[] _parts;

    public Union(params Shape[] parts)
    {
        _parts = parts;
        // At least one part is needed: an empty array throws here.
        var bounds = parts[0].Bounds;
        foreach (var part in parts)
        {
            bounds = bounds.Union(part.Bounds);
        }
        Bounds = bounds;
        // Any part may be the nearest, so the steepest one sets the limit for all.
        Slope = parts.Max(p => p.Slope);
    }

    public override RectF Bounds { get; }

    public override float Slope { get; }

    /// <summary>The separate pieces, nested unions flattened.</summary>
    public static IEnumerable<Shape> Pieces(Shape shape)
    {
        // Runs lazily and recurses into nested unions, so Union(a, Union(b, c)) yields a, b, c in
        // that order.
        if (shape is not Union union)
        {
            yield return shape;
            yield break;
        }
        foreach (var part in union._parts)
        {
            foreach (var piece in Pieces(part))
            {
                yield return piece;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        float d = float.MaxValue;
        foreach (var part in _parts)
        {
            d = MathF.Min(d, part.Distance(x, y));
        }
        return d;
    }
}
