/*
 * Axis-aligned rectangle held as two corners, used for shape bounds and for the area to draw.
 */
namespace NovaRaid.Desktop.Art.Raster;

internal readonly record struct RectF(float X0, float Y0, float X1, float Y1)
{
    public static readonly RectF Infinite = new(-1e6f, -1e6f, 1e6f, 1e6f);

    public RectF Inflate(float by) => new(X0 - by, Y0 - by, X1 + by, Y1 + by);

    public RectF Union(RectF o) =>
        new(MathF.Min(X0, o.X0), MathF.Min(Y0, o.Y0), MathF.Max(X1, o.X1), MathF.Max(Y1, o.Y1));

    /// <summary>
    /// Rectangles that don't meet give an inverted result, with X0 &gt; X1 or Y0 &gt; Y1.
    /// </summary>
    public RectF Intersect(RectF o) =>
        new(MathF.Max(X0, o.X0), MathF.Max(Y0, o.Y0), MathF.Min(X1, o.X1), MathF.Min(Y1, o.Y1));

    public static RectF Around(ReadOnlySpan<float> xy)
    {
        // Starts inverted so that the first point sets all four sides; an empty span returns it
        // unchanged.
        var r = new RectF(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        for (int i = 0; i < xy.Length; i += 2)
        {
            r = new RectF(MathF.Min(r.X0, xy[i]), MathF.Min(r.Y0, xy[i + 1]), MathF.Max(r.X1, xy[i]), MathF.Max(r.Y1, xy[i + 1]));
        }
        return r;
    }
}
