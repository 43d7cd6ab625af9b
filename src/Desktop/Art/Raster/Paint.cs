namespace NovaRaid.Desktop.Art.Raster;

/// <summary>Colour as a function of position; samples are premultiplied.</summary>
internal abstract class Paint
{
    public abstract Rgba Sample(float x, float y);
}
