namespace NovaRaid.Desktop.Art.Raster;

/// <summary>A shape as a signed distance field in pixels: negative inside, positive outside.</summary>
internal abstract class Shape
{
    public abstract RectF Bounds { get; }

    public abstract float Distance(float x, float y);

    /// <summary>
    /// How fast the distance can change per unit moved: 1 for a true distance. The rasterizer uses it to skip
    /// whole tiles that are surely outside.
    /// </summary>
    public virtual float Slope => 1;
}
