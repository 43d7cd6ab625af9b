namespace NovaRaid.Desktop.Art.Raster;

/// <summary>Float colour. Palettes are written straight; paints hand out premultiplied values.</summary>
internal readonly record struct Rgba(float R, float G, float B, float A)
{
    public static readonly Rgba White = new(1, 1, 1, 1);

    /// <summary>Straight colour from 0xRRGGBB and an alpha.</summary>
    public static Rgba Hex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    public Rgba Premultiplied() => new(R * A, G * A, B * A, A);

    /// <summary>Brightens (k &gt; 1) or darkens (k &lt; 1) a straight colour, keeping alpha.</summary>
    public Rgba Shade(float k) => new(MathF.Min(1, R * k), MathF.Min(1, G * k), MathF.Min(1, B * k), A);

    public static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
