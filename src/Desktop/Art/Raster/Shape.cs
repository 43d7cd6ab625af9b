namespace NovaRaid.Desktop.Art.Raster;

/// <summary>A shape as a signed distance field in pixels: negative inside, positive outside.</summary>
internal abstract class Shape
{
    public abstract RectF Bounds { get; }

    public abstract float Distance(float x, float y);
}
