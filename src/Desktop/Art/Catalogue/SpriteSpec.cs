using NovaRaid.Desktop.Art.Raster;

namespace NovaRaid.Desktop.Art.Catalogue;

/// <summary>One sprite as data: its size, how design units map to its pixels, and its layers.</summary>
/// <param name="Tiles">Opposite edges join, for textures that repeat: scrolling star layers, beams stretched along their length.</param>
internal sealed record SpriteSpec(string Name, int Width, int Height, Frame Frame, IReadOnlyList<Layer> Layers, bool Tiles = false)
{
    public SpriteSpec(string name, int width, int height, Sketch sketch)
        : this(name, width, height, Frame.Centred(width, height), sketch.Layers)
    {
    }

    public byte[] Render()
    {
        var canvas = new Canvas(Width, Height);
        Rasterizer.Draw(canvas, Frame, Layers, Tiles);
        return canvas.ToStraightBytes();
    }
}
