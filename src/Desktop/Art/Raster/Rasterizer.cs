/*
 * Turns a list of layers into premultiplied pixels in the canvas's float array, four values per
 * pixel. The public Draw takes the layers in list order and calls the private Draw once per repeat
 * offset. That one turns the shape's bounds into a pixel area, walks it in tiles and passes each
 * covered pixel to Composite. List order matters, because the blends work on what earlier layers
 * left. Shapes and paints are sampled in design units, while effects work in pixels, so distances
 * are multiplied by the frame's unit in between.
 */
using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster;

/// <summary>Composites layers onto a canvas one pixel centre at a time, visiting only each layer's bounds.</summary>
internal static class Rasterizer
{
    // Work goes in square tiles; one distance at a tile's centre can rule the whole tile in or out.
    private const int Tile = 8;
    /// <summary>
    /// Half a tile's diagonal, about 5.66 pixels: no pixel centre in a tile lies further than this
    /// from the tile's centre.
    /// </summary>
    private static readonly float TileReach = Tile * 0.5f * MathF.Sqrt(2);

    /// <param name="tiles">
    /// Draw every layer also one canvas width and height over, so opposite edges join when the sprite repeats.
    /// A layer whose shape already spans the canvas along an axis is taken as endless there and not repeated.
    /// </param>
    public static void Draw(Canvas canvas, Frame frame, IReadOnlyList<Layer> layers, bool tiles)
    {
        foreach (var layer in layers)
        {
            var b = layer.Shape.Bounds;
            bool endlessX = frame.OriginX + b.X0 * frame.Unit <= 0 && frame.OriginX + b.X1 * frame.Unit >= canvas.Width;
            bool endlessY = frame.OriginY + b.Y0 * frame.Unit <= 0 && frame.OriginY + b.Y1 * frame.Unit >= canvas.Height;
            // A reach of 1 gives the offsets -1, 0 and 1, so a layer endless on neither axis is
            // drawn nine times. Copies that miss the canvas clamp to an empty area.
            int reachX = tiles && !endlessX ? 1 : 0, reachY = tiles && !endlessY ? 1 : 0;
            for (int ty = -reachY; ty <= reachY; ty++)
            {
                for (int tx = -reachX; tx <= reachX; tx++)
                {
                    Draw(canvas, frame, layer, tx * canvas.Width, ty * canvas.Height);
                }
            }
        }
    }

    // The art is drawn once at start-up: hot paths are compiled optimised at once instead of waiting for tiering.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Draw(Canvas canvas, Frame frame, Layer layer, float offsetX, float offsetY)
    {
        float unit = frame.Unit, perPixel = 1f / unit;
        // The effect's size is in design units like the shape, so it is scaled before Reach, Span
        // and Coverage are used.
        var effect = layer.Effect with { Size = layer.Effect.Size * unit };
        var b = layer.Shape.Bounds;
        float left = frame.OriginX + b.X0 * unit + offsetX, right = frame.OriginX + b.X1 * unit + offsetX;
        float top = frame.OriginY + b.Y0 * unit + offsetY, bottom = frame.OriginY + b.Y1 * unit + offsetY;
        var area = new RectF(left, top, right, bottom).Inflate(effect.Reach);
        // Clamping comes before the cast, so huge bounds such as RectF.Infinite never overflow an
        // int. The upper ends are exclusive.
        int x0 = (int)Math.Clamp(MathF.Floor(area.X0), 0, canvas.Width), x1 = (int)Math.Clamp(MathF.Ceiling(area.X1), 0, canvas.Width);
        int y0 = (int)Math.Clamp(MathF.Floor(area.Y0), 0, canvas.Height), y1 = (int)Math.Clamp(MathF.Ceiling(area.Y1), 0, canvas.Height);
        float[] data = canvas.Data;
        var shape = layer.Shape;
        var paint = layer.Paint;
        var (inner, outer, solid) = effect.Span;
        // The most the distance can differ between a tile's centre and its pixels. A shape that
        // reports too small a Slope would lose whole tiles.
        float margin = TileReach * shape.Slope;
        for (int ty = y0; ty < y1; ty += Tile)
        {
            for (int tx = x0; tx < x1; tx += Tile)
            {
                int ex = Math.Min(tx + Tile, x1), ey = Math.Min(ty + Tile, y1);
                // Measured at the centre of a full tile even where the area cuts the tile short;
                // the margin still covers the pixels that remain.
                float d = shape.Distance((tx + Tile * 0.5f - offsetX - frame.OriginX) * perPixel, (ty + Tile * 0.5f - offsetY - frame.OriginY) * perPixel) * unit;
                // Skips a tile wholly beyond the outer limit or wholly deeper than the inner one.
                // With slope 1, d = 7 means no pixel is below about 1.34.
                if (d - margin >= outer || d + margin <= inner)
                {
                    continue;
                }
                // A tile wholly below the solid limit has full coverage, which saves a distance
                // call per pixel.
                bool full = d + margin < solid;
                for (int y = ty; y < ey; y++)
                {
                    float uy = (y + 0.5f - offsetY - frame.OriginY) * perPixel;
                    for (int x = tx; x < ex; x++)
                    {
                        float ux = (x + 0.5f - offsetX - frame.OriginX) * perPixel;
                        float coverage = (full ? 1 : effect.Coverage(shape.Distance(ux, uy) * unit)) * layer.Opacity;
                        if (coverage <= 0)
                        {
                            continue;
                        }
                        var c = paint.Sample(ux, uy);
                        // All four channels are scaled by coverage, which keeps the colour
                        // premultiplied.
                        Composite(data, (y * canvas.Width + x) * 4, c.R * coverage, c.G * coverage, c.B * coverage, c.A * coverage, layer.Blend);
                    }
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Composite(float[] d, int o, float r, float g, float b, float a, Blend blend)
    {
        switch (blend)
        {
            case Blend.Normal:
                float keep = 1 - a;
                d[o] = r + d[o] * keep;
                d[o + 1] = g + d[o + 1] * keep;
                d[o + 2] = b + d[o + 2] * keep;
                d[o + 3] = a + d[o + 3] * keep;
                break;
            case Blend.Add:
                d[o] += r;
                d[o + 1] += g;
                d[o + 2] += b;
                // Only alpha is capped at 1; the colour sums can pass 1 here.
                d[o + 3] = MathF.Min(1, d[o + 3] + a);
                break;
            case Blend.Atop:
                // The new colour is weighted by the alpha already there and that alpha is left
                // alone, so an empty pixel stays empty.
                float under = d[o + 3], rest = 1 - a;
                d[o] = r * under + d[o] * rest;
                d[o + 1] = g * under + d[o + 1] * rest;
                d[o + 2] = b * under + d[o + 2] * rest;
                break;
            // Erase lands here: only the paint's alpha counts, and its colour is ignored.
            default:
                float left = 1 - a;
                d[o] *= left;
                d[o + 1] *= left;
                d[o + 2] *= left;
                d[o + 3] *= left;
                break;
        }
    }
}
