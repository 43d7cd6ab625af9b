/*
 * Builds the layer list that the rasterizer draws from first to last. Each method pairs a shape
 * and paint with an effect and a blend, then goes through Add, which returns the sketch so that
 * calls can be chained. Later calls land on top of earlier ones, so call order is part of the
 * picture.
 */
namespace NovaRaid.Desktop.Art.Raster;

/// <summary>Collects a sprite's layers in drawing order; every size is in design units.</summary>
internal sealed class Sketch
{
    private readonly List<Layer> _layers = [];

    /// <summary>
    /// A view of the live list, so layers added later show up in it too.
    /// </summary>
    public IReadOnlyList<Layer> Layers => _layers;

    public Sketch Fill(Shape shape, Paint paint, float opacity = 1) => Add(new Layer(shape, paint, Effect.Fill, Blend.Normal, opacity));

    public Sketch Fill(Shape shape, Rgba colour, float opacity = 1) => Fill(shape, Ink.Solid(colour), opacity);

    /// <summary>Paints over what is there without spilling past it.</summary>
    public Sketch Shade(Shape shape, Paint paint, float opacity = 1) => Add(new Layer(shape, paint, Effect.Fill, Blend.Atop, opacity));

    public Sketch Shade(Shape shape, Rgba colour, float opacity = 1) => Shade(shape, Ink.Solid(colour), opacity);

    /// <summary>
    /// Adds the paint's light to what is below, so overlapping calls grow brighter instead of
    /// covering each other.
    /// </summary>
    public Sketch Light(Shape shape, Paint paint, float opacity = 1) => Add(new Layer(shape, paint, Effect.Fill, Blend.Add, opacity));

    public Sketch Light(Shape shape, Rgba colour, float opacity = 1) => Light(shape, Ink.Solid(colour), opacity);

    public Sketch Stroke(Shape shape, float width, Rgba colour, float opacity = 1, Blend blend = Blend.Normal) =>
        Add(new Layer(shape, Ink.Solid(colour), Effect.Stroke(width), blend, opacity));

    public Sketch Glow(Shape shape, float radius, Rgba colour, float opacity = 1) =>
        Add(new Layer(shape, Ink.Solid(colour), Effect.Glow(radius), Blend.Add, opacity));

    /// <summary>Neon edge inside the shape, added on top.</summary>
    public Sketch Rim(Shape shape, float width, Rgba colour, float opacity = 1) =>
        Add(new Layer(shape, Ink.Solid(colour), Effect.Rim(width), Blend.Add, opacity));

    /// <summary>
    /// Erasing uses only the paint's alpha; White has alpha 1, so opacity alone sets how much is
    /// removed.
    /// </summary>
    public Sketch Erase(Shape shape, float opacity = 1) => Add(new Layer(shape, Ink.Solid(Rgba.White), Effect.Fill, Blend.Erase, opacity));

    public Sketch Add(Layer layer)
    {
        _layers.Add(layer);
        return this;
    }
}
