using GameColor = NovaRaid.Platform.Rendering.Color;
using RayColor = Raylib_cs.Color;

namespace NovaRaid.Desktop.Rendering;

/// <summary>Colour conversions between the engine's colour and Raylib's.</summary>
internal static class Colors
{
    public static RayColor ToRay(this GameColor c) => new(c.R, c.G, c.B, c.A);

    /// <summary>Scales red, green and blue (darker below 1), keeping alpha.</summary>
    public static RayColor Shade(this RayColor c, float factor) =>
        new((byte)(c.R * factor), (byte)(c.G * factor), (byte)(c.B * factor), c.A);

    public static RayColor WithAlpha(this RayColor c, float alpha) =>
        new(c.R, c.G, c.B, (byte)Math.Clamp((int)(alpha * 255f + 0.5f), 0, 255));

    /// <summary>The colour with its alpha multiplied, clamped to opaque.</summary>
    public static RayColor FadeBy(this RayColor c, float factor) =>
        new(c.R, c.G, c.B, (byte)Math.Clamp((int)(c.A * factor + 0.5f), 0, 255));
}
