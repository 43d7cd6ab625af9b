/*
 * Shorthand for creating paints. The gradient helpers wrap their colours in a Ramp, in the order
 * given.
 */
using NovaRaid.Desktop.Art.Raster.Paints;

namespace NovaRaid.Desktop.Art.Raster;

/// <summary>Short names for the paints the sprites use most.</summary>
internal static class Ink
{
    public static Paint Solid(Rgba colour) => new Solid(colour);

    /// <summary>
    /// Both end points have x = 0, so the colour changes with y only.
    /// </summary>
    public static Paint Vertical(float top, float bottom, params Rgba[] colours) =>
        new LinearGradient(0, top, 0, bottom, new Ramp(colours));

    public static Paint Linear(float x0, float y0, float x1, float y1, params Rgba[] colours) =>
        new LinearGradient(x0, y0, x1, y1, new Ramp(colours));

    public static Paint Radial(float cx, float cy, float radius, params Rgba[] colours) =>
        new RadialGradient(cx, cy, radius, new Ramp(colours));
}
