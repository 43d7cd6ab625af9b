/*
 * Holds the pixels that sprites are drawn into and converts them to bytes. Drawing code writes
 * premultiplied floats into Data; ToStraightBytes then divides the alpha out, rounds to bytes and
 * lets BleedColour spread colour into the clear pixels nearby. Data itself is left unchanged by
 * the conversion.
 */
namespace NovaRaid.Desktop.Art.Raster;

/// <summary>Float RGBA pixels, premultiplied while drawing, so glows can add past white before the final clamp.</summary>
internal sealed class Canvas(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    /// <summary>
    /// Four floats per pixel, red first and alpha last, row by row: pixel (x, y) starts at (y *
    /// Width + x) * 4. It starts out as clear black.
    /// </summary>
    public float[] Data { get; } = new float[width * height * 4];

    /// <summary>Straight-alpha RGBA8 with clear pixels given their neighbours' colour, so filtering leaves no dark fringe.</summary>
    public byte[] ToStraightBytes()
    {
        var bytes = new byte[Width * Height * 4];
        for (int i = 0; i < Width * Height; i++)
        {
            int o = i * 4;
            float a = Math.Clamp(Data[o + 3], 0f, 1f);
            // Alpha this low would round to about zero. Skipping it avoids a division by zero and
            // leaves clear black, which BleedColour looks for.
            if (a <= 0.5f / 255f)
            {
                continue;
            }
            // Red 0.3 at alpha 0.5 becomes 0.6, stored as 153.
            bytes[o] = ToByte(Data[o] / a);
            bytes[o + 1] = ToByte(Data[o + 1] / a);
            bytes[o + 2] = ToByte(Data[o + 2] / a);
            bytes[o + 3] = ToByte(a);
        }
        BleedColour(bytes, Width, Height, passes: 2);
        return bytes;
    }

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest; 1 gives 255.5 and still fits as 255.
    /// </summary>
    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    // Clear black counts as "no colour yet"; earlier passes fill it outward from the drawn pixels.
    private static bool HasColour(byte[] px, int o) => (px[o] | px[o + 1] | px[o + 2] | px[o + 3]) != 0;

    /// <summary>
    /// Each pass moves colour one pixel outward, diagonals included. Alpha stays 0, so the filled
    /// pixels remain invisible.
    /// </summary>
    private static void BleedColour(byte[] px, int w, int h, int passes)
    {
        var source = new byte[px.Length];
        for (int pass = 0; pass < passes; pass++)
        {
            // Neighbours are read from a copy; reading px would let colour filled in this pass run
            // on to the right and down.
            Array.Copy(px, source, px.Length);
            for (int y = 0; y < h; y++)
            {
                for (int x = 0; x < w; x++)
                {
                    int o = (y * w + x) * 4;
                    if (HasColour(source, o))
                    {
                        continue;
                    }
                    int r = 0, g = 0, b = 0, n = 0;
                    for (int dy = -1; dy <= 1; dy++)
                    {
                        for (int dx = -1; dx <= 1; dx++)
                        {
                            int nx = x + dx, ny = y + dy;
                            if ((dx | dy) == 0 || nx < 0 || ny < 0 || nx >= w || ny >= h)
                            {
                                continue;
                            }
                            int q = (ny * w + nx) * 4;
                            if (HasColour(source, q))
                            {
                                r += source[q];
                                g += source[q + 1];
                                b += source[q + 2];
                                n++;
                            }
                        }
                    }
                    if (n > 0)
                    {
                        px[o] = (byte)(r / n);
                        px[o + 1] = (byte)(g / n);
                        px[o + 2] = (byte)(b / n);
                    }
                }
            }
        }
    }
}
