/*
 * Walks the edges once per query, keeping the nearest squared distance and flipping an inside flag
 * at each crossing. The bounds are worked out once in the constructor.
 */
using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Shapes;

/// <summary>Closed polygon from x,y pairs; exact signed distance with the even-odd rule for the sign.</summary>
internal sealed class Polygon : Shape
{
    private readonly float[] _xy;

    public Polygon(float[] xy)
    {
        if (xy.Length < 6 || xy.Length % 2 != 0)
        {
            throw new ArgumentException("A polygon needs at least three x,y pairs.", nameof(xy));
        }
        // The array is kept, not copied, so changing it later would leave Bounds out of date;
        // Moved clones it for that reason.
        _xy = xy;
        Bounds = RectF.Around(xy);
    }

    public override RectF Bounds { get; }

    /// <summary>The same outline shifted, so one design can be placed several times.</summary>
    public Polygon Moved(float dx, float dy)
    {
        var xy = (float[])_xy.Clone();
        for (int i = 0; i < xy.Length; i += 2)
        {
            xy[i] += dx;
            xy[i + 1] += dy;
        }
        return new Polygon(xy);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        float[] v = _xy;
        int n = v.Length;
        float best = float.MaxValue;
        bool inside = false;
        // Starting from the last point makes the first edge the one that closes the outline.
        float jx = v[n - 2], jy = v[n - 1];
        for (int i = 0; i < n; i += 2)
        {
            float ix = v[i], iy = v[i + 1];
            float ex = jx - ix, ey = jy - iy;
            float wx = x - ix, wy = y - iy;
            float len2 = ex * ex + ey * ey;
            // Place of the nearest point along the edge, held to its ends; a repeated point has no
            // length and uses 0.
            float h = len2 > 0 ? Math.Clamp((wx * ex + wy * ey) / len2, 0f, 1f) : 0f;
            float bx = wx - ex * h, by = wy - ey * h;
            float d2 = bx * bx + by * by;
            if (d2 < best)
            {
                best = d2;
            }
            // Counts edges crossed to the right of the point. A level edge fails the first test,
            // so ey is not 0 in the division.
            if ((iy > y) != (jy > y) && x < ix + (y - iy) * ex / ey)
            {
                inside = !inside;
            }
            jx = ix;
            jy = iy;
        }
        float d = MathF.Sqrt(best);
        return inside ? -d : d;
    }
}
