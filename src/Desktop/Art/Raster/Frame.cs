namespace NovaRaid.Desktop.Art.Raster;

/// <summary>Maps design units to canvas pixels, so one design draws at any size.</summary>
internal readonly record struct Frame(float OriginX, float OriginY, float Unit)
{
    /// <summary>Origin in the middle, one unit is half the width: x runs from -1 to 1.</summary>
    public static Frame Centred(int width, int height) => new(width * 0.5f, height * 0.5f, width * 0.5f);

    /// <summary>Plain pixel coordinates, top-left origin.</summary>
    public static readonly Frame Pixels = new(0, 0, 1);
}
