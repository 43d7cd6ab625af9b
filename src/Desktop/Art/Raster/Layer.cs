/*
 * One drawing step: Effect sets the coverage, Paint the colour, Blend the mixing.
 */
namespace NovaRaid.Desktop.Art.Raster;

internal sealed record Layer(Shape Shape, Paint Paint, Effect Effect, Blend Blend = Blend.Normal, float Opacity = 1f);
