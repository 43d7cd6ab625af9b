/*
 * Builds the layer stack of a craft from its design, and the order of calls on the shared Sketch
 * is the paint order. Paint first lays one halo behind the joined solid parts, then the engine
 * flares, then walks the parts in list order and picks a helper or a stroke by role. The helpers
 * hold no state: they size gradients, highlights and some glows from the bounds of the shape they
 * are handed, so whether a pair is passed whole or piece by piece changes its look.
 */
using NovaRaid.Desktop.Art.Raster;
using NovaRaid.Desktop.Art.Raster.Shapes;

namespace NovaRaid.Desktop.Art.Catalogue.Hulls;

/// <summary>
/// Turns a hull design into layers. Every craft shares this look (lit from the top left, bevelled,
/// neon outline, soft halo); the designs differ only in parts and palette.
/// </summary>
internal static class HullPainter
{
    public static Sketch Paint(HullDesign design)
    {
        var sketch = new Sketch();
        var palette = design.Palette;
        // Joining the solid parts gives the craft one halo around its silhouette; a glow per part
        // would pile up where parts overlap. A design with no solid part gets no halo.
        var solid = design.Parts.Where(p => IsSolid(p.Role)).Select(p => p.Shape).ToArray();
        if (solid.Length > 0)
        {
            sketch.Glow(new Union(solid), design.Halo, palette.Glow, 0.5f);
        }
        foreach (var part in design.Parts.Where(p => p.Role == PartRole.Engine))
        {
            // Engine centres its gradient on the bounds it is given. Twin nozzles at x = -0.11 and
            // 0.11 passed as one shape would have their white centre at x = 0, in the gap between
            // them.
            foreach (var piece in Union.Pieces(part.Shape))
            {
                Engine(sketch, piece, palette.Engine, design.Halo);
            }
        }
        foreach (var part in design.Parts)
        {
            // Engine has no case because the loop above has already drawn those parts beneath
            // everything here.
            switch (part.Role)
            {
                case PartRole.Wing:
                    Body(sketch, part.Shape, palette.Wing, palette, design.Line);
                    break;
                case PartRole.Fin:
                    Body(sketch, part.Shape, palette.Accent.Shade(0.55f), palette, design.Line);
                    break;
                case PartRole.Cannon:
                    Body(sketch, part.Shape, palette.Hull.Shade(0.42f), palette, design.Line);
                    break;
                case PartRole.Hull:
                    Body(sketch, part.Shape, palette.Hull, palette, design.Line);
                    break;
                case PartRole.Armor:
                    Body(sketch, part.Shape, palette.Armor, palette, design.Line);
                    break;
                case PartRole.Seam:
                    sketch.Stroke(part.Shape, design.Line * 0.9f, Rgba.Hex(0x05070F), 0.55f, Blend.Atop);
                    break;
                case PartRole.Canopy:
                    foreach (var piece in Union.Pieces(part.Shape))
                    {
                        Canopy(sketch, piece, palette, design.Line);
                    }
                    break;
                case PartRole.Core:
                    Core(sketch, part.Shape, palette.Core, design.Halo);
                    break;
                case PartRole.Light:
                    foreach (var piece in Union.Pieces(part.Shape))
                    {
                        Lamp(sketch, piece, palette.Accent);
                    }
                    break;
            }
        }
        return sketch;
    }

    /// <summary>
    /// These are the roles that Paint sends to Body, and they alone shape the craft's halo.
    /// </summary>
    private static bool IsSolid(PartRole role) =>
        role is PartRole.Wing or PartRole.Fin or PartRole.Cannon or PartRole.Hull or PartRole.Armor;

    /// <summary>
    /// A twin pair arrives whole, so its bounds span both sides: cannons at x = -0.79 and 0.79 give
    /// midX = 0, and the right barrel is darkened entirely instead of getting a ridge.
    /// </summary>
    private static void Body(Sketch sketch, Shape shape, Rgba colour, Palette palette, float line)
    {
        var b = shape.Bounds;
        float midX = (b.X0 + b.X1) * 0.5f;
        sketch.Fill(shape, Ink.Linear(b.X0, b.Y0, b.X1, b.Y1, colour.Shade(1.35f), colour, colour.Shade(0.45f)));
        // The right-hand side turns away from the light: gives every symmetric part a ridge.
        sketch.Shade(new Intersection(shape, new HalfPlane(midX, 0, -1, 0)), Rgba.Hex(0x000010), 0.22f);
        sketch.Rim(shape, line * 2.6f, Rgba.White, 0.22f);
        // An inset line following the outline reads as a bevelled plate edge.
        sketch.Stroke(new Inflated(shape, -line * 4), line * 0.7f, colour.Shade(0.35f), 0.5f, Blend.Atop);
        // A faint additive stroke 3.5 times as wide goes under the crisp outline, so the trim
        // seems to bleed light.
        sketch.Add(new Layer(shape, Ink.Solid(palette.Accent), Effect.Stroke(line * 3.5f), Blend.Add, 0.18f));
        sketch.Stroke(shape, line, palette.Accent, 0.95f);
    }

    private static void Canopy(Sketch sketch, Shape shape, Palette palette, float line)
    {
        var b = shape.Bounds;
        float w = b.X1 - b.X0, h = b.Y1 - b.Y0;
        var c = palette.Canopy;
        // The bright spot sits up and left of centre. For bounds from (-0.075, -0.56) to (0.075,
        // -0.16) it falls at (-0.0225, -0.44), with radius 0.4 from the longer side.
        sketch.Fill(shape, Ink.Radial(b.X0 + w * 0.35f, b.Y0 + h * 0.3f, MathF.Max(w, h), c.Shade(1.5f), c, c.Shade(0.25f)));
        sketch.Light(new Intersection(shape, new Ellipse(b.X0 + w * 0.35f, b.Y0 + h * 0.28f, w * 0.22f, h * 0.18f)), Rgba.White, 0.55f);
        sketch.Stroke(shape, line * 0.8f, palette.Accent, 0.8f);
    }

    private static void Core(Sketch sketch, Shape shape, Rgba colour, float halo)
    {
        var b = shape.Bounds;
        float cx = (b.X0 + b.X1) * 0.5f, cy = (b.Y0 + b.Y1) * 0.5f;
        float r = MathF.Max(b.X1 - b.X0, b.Y1 - b.Y0) * 0.5f;
        sketch.Glow(shape, halo * 1.3f, colour, 0.9f);
        sketch.Fill(shape, Ink.Radial(cx, cy, r, Rgba.White, colour.Shade(1.3f), colour.Shade(0.55f)));
        sketch.Rim(shape, r * 0.35f, colour.Shade(1.6f), 0.6f);
        // The highlight reaches about 0.66 r from the centre, so it stays inside a round core
        // without being clipped.
        sketch.Light(new Circle(cx - r * 0.3f, cy - r * 0.32f, r * 0.22f), Rgba.White, 0.6f);
    }

    private static void Lamp(Sketch sketch, Shape shape, Rgba colour)
    {
        var b = shape.Bounds;
        // Glow follows the lamp's own size, not the design's halo: a radius of 0.035 gives size
        // 0.07 and a glow of 0.112.
        float size = MathF.Max(b.X1 - b.X0, b.Y1 - b.Y0);
        sketch.Glow(shape, size * 1.6f, colour, 0.8f);
        sketch.Light(shape, Rgba.Lerp(colour, Rgba.White, 0.6f));
    }

    private static void Engine(Sketch sketch, Shape shape, Rgba colour, float halo)
    {
        var b = shape.Bounds;
        float cx = (b.X0 + b.X1) * 0.5f, cy = (b.Y0 + b.Y1) * 0.5f;
        sketch.Glow(shape, halo, colour, 0.8f);
        // Separate horizontal and vertical radii stretch the gradient to fit a long flare.
        sketch.Light(shape, new Raster.Paints.RadialGradient(cx, cy, (b.X1 - b.X0) * 0.5f, (b.Y1 - b.Y0) * 0.5f,
            new Ramp(Rgba.White, colour.Shade(1.2f), colour.WithAlpha(0.2f))));
    }
}
