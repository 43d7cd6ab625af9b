/*
 * Describes the interface sprites as stacks of vector layers. All pairs each sprite name and pixel
 * size with a sketch from one of the private builders, which share the colours below and a few
 * shape helpers. Most builders work in units of half the sprite's width around its centre, with y
 * growing downwards, so their margins depend on the sizes given in All. Panel works in pixels
 * instead, because its border is measured in pixels. Layers are added from back to front: glow,
 * then fill, then shading and outline.
 */
using NovaRaid.Desktop.Art.Catalogue.Hulls;
using NovaRaid.Desktop.Art.Raster;
using NovaRaid.Desktop.Art.Raster.Shapes;
using NovaRaid.Game.Content;
using static NovaRaid.Desktop.Art.Raster.Figures;

namespace NovaRaid.Desktop.Art.Catalogue;

/// <summary>Interface pieces: dark translucent plates with neon edges, and white glyphs in a cyan glow.</summary>
internal static class UiArt
{
    /// <summary>Corner size of ui_panel for 9-slice drawing: its rounded corner plus the glow around it.</summary>
    public const int PanelBorder = 40;

    /// <summary>
    /// Glow and corner together take 9 + 26 = 35 px from the sprite's edge, which must stay within
    /// PanelBorder, or the curve would run into the stretched parts.
    /// </summary>
    private const int PanelSize = 160, PanelCorner = 26, PanelGlow = 9;

    private static readonly Rgba Neon = Rgba.Hex(0x3AE0FF);
    private static readonly Rgba Plate = Rgba.Hex(0x0A1428, 0.82f);
    private static readonly Rgba Gold = Rgba.Hex(0xFFC83A);
    private static readonly Rgba Alarm = Rgba.Hex(0xFF4A6A);

    /// <summary>
    /// An iterator: each sketch is built only when the caller reaches it, and enumerating again
    /// builds new ones.
    /// </summary>
    public static IEnumerable<SpriteSpec> All()
    {
        yield return new SpriteSpec(SpriteNames.UiButton, 320, 112, Button(pressed: false));
        yield return new SpriteSpec(SpriteNames.UiButtonPressed, 320, 112, Button(pressed: true));
        yield return new SpriteSpec(SpriteNames.UiButtonRound, 128, 128, RoundButton());
        yield return Panel();
        yield return new SpriteSpec(SpriteNames.UiLock, 80, 80, Lock());
        yield return new SpriteSpec(SpriteNames.UiLevelMarker, 72, 72, LevelMarker());
        // The tilts are in radians, about 15 degrees; a negative one leans the top point to the
        // left.
        yield return new SpriteSpec(SpriteNames.UiMark1, 64, 64, Mark(-0.26f));
        yield return new SpriteSpec(SpriteNames.UiMark2, 64, 64, Mark(0));
        yield return new SpriteSpec(SpriteNames.UiMark3, 64, 64, Mark(0.26f));
        yield return new SpriteSpec(SpriteNames.UiStarRating, 64, 64, Mark(0));
        // The with expression changes a copy, so the ship design itself keeps its own line and
        // halo.
        yield return CraftArt.Craft(SpriteNames.UiLife, 48, 48, PlayerDesigns.Ship with { Line = 0.05f, Halo = 0.12f });
        yield return new SpriteSpec(SpriteNames.UiCoin, 64, 64, PickupArt.Coin(0.07f));
        // Each bar is 0.2 wide and centred 0.22 from the middle, which leaves a gap of 0.24 units,
        // about 11.5 px.
        yield return new SpriteSpec(SpriteNames.UiPause, 96, 96, Glyph(Twin(k => new RoundRect(0.22f * k, 0, 0.1f, 0.42f, 0.05f)), Neon));
        // The corners average to x = -0.03, so the triangle looks centred although its box reaches
        // further right than left.
        yield return new SpriteSpec(SpriteNames.UiPlay, 96, 96, Glyph(Rounded(new Polygon([-0.26f, -0.42f, 0.44f, 0, -0.26f, 0.42f]), 0.05f), Neon));
        yield return new SpriteSpec(SpriteNames.UiSpeaker, 96, 96, Glyph(new Union(Speaker(), SoundWaves()), Neon));
        // The two capsules cross at (0.38, 0), in the space that the sound waves fill on the other
        // icon.
        yield return new SpriteSpec(SpriteNames.UiMute, 96, 96, Glyph(new Union(Speaker(),
            new Capsule(0.2f, -0.2f, 0.56f, 0.2f, 0.055f), new Capsule(0.2f, 0.2f, 0.56f, -0.2f, 0.055f)), Alarm));
        yield return new SpriteSpec(SpriteNames.UiRescue, 96, 96, Lifebuoy());
        yield return new SpriteSpec(SpriteNames.UiFire, 96, 96, Fire());
        yield return Slider(SpriteNames.UiSliderTrack, filled: false);
        yield return Slider(SpriteNames.UiSliderFill, filled: true);
        yield return new SpriteSpec(SpriteNames.UiSliderHandle, 56, 56, SliderHandle());
        // The half size of 2 units reaches well past the canvas at 1, so the soft edge falls
        // outside it and the whole sprite is solid white.
        yield return new SpriteSpec(SpriteNames.UiWhite, 8, 8, new Sketch().Fill(new RoundRect(0, 0, 2, 2, 0), Rgba.White));
    }

    private static Shape Rounded(Shape shape, float by) => new Inflated(shape, by);

    /// <summary>
    /// The canvas is 0.35 units high each way, so the plate leaves 0.07 above and below. The
    /// pressed glow uses exactly that; a wider one would be cut off.
    /// </summary>
    private static Sketch Button(bool pressed)
    {
        // Unit is 160 px: the plate spans x ±0.94 and y ±0.28.
        var plate = new RoundRect(0, 0, 0.94f, 0.28f, 0.14f);
        var fill = pressed
            ? Ink.Vertical(-0.28f, 0.28f, Rgba.Hex(0x1A4A78, 0.92f), Rgba.Hex(0x0E2A4E, 0.92f))
            : Ink.Vertical(-0.28f, 0.28f, Rgba.Hex(0x142848, 0.86f), Rgba.Hex(0x081226, 0.86f));
        // A glow has full coverage inside its shape too, so the fill must come after it. The fill
        // is translucent and still lets some of the neon through.
        return new Sketch()
            .Glow(plate, pressed ? 0.07f : 0.05f, Neon, pressed ? 0.9f : 0.6f)
            .Fill(plate, fill)
            .Shade(plate, Ink.Vertical(-0.28f, 0.05f, Rgba.White.WithAlpha(pressed ? 0.05f : 0.12f), Rgba.White.WithAlpha(0)))
            .Rim(plate, pressed ? 0.1f : 0.05f, Neon, pressed ? 0.55f : 0.35f)
            .Stroke(plate, 0.02f, pressed ? Rgba.Lerp(Neon, Rgba.White, 0.6f) : Neon);
    }

    /// <summary>
    /// Plate and glow end at 0.8 + 0.16 = 0.96, just inside the canvas edge at 1.
    /// </summary>
    private static Sketch RoundButton()
    {
        var plate = new Circle(0, 0, 0.8f);
        return new Sketch()
            .Glow(plate, 0.16f, Neon, 0.6f)
            .Fill(plate, Ink.Vertical(-0.8f, 0.8f, Rgba.Hex(0x142848, 0.88f), Rgba.Hex(0x081226, 0.88f)))
            .Shade(plate, Ink.Vertical(-0.8f, 0.1f, Rgba.White.WithAlpha(0.12f), Rgba.White.WithAlpha(0)))
            .Rim(plate, 0.12f, Neon, 0.35f)
            .Stroke(plate, 0.045f, Neon);
    }

    /// <summary>Flat-filled so the centre and edges can stretch; only the corners carry shape.</summary>
    private static SpriteSpec Panel()
    {
        // The plate's half size is 80 - 9 = 71, so it spans 9 to 151 px and the glow fades to
        // nothing right at the sprite's edge.
        const float half = PanelSize / 2f, plate = half - PanelGlow;
        var shape = new RoundRect(half, half, plate, plate, PanelCorner);
        var sketch = new Sketch()
            .Glow(shape, PanelGlow, Neon, 0.55f)
            .Fill(shape, Plate)
            .Rim(shape, 12, Neon, 0.22f)
            .Stroke(shape, 2.5f, Neon);
        return new SpriteSpec(SpriteNames.UiPanel, PanelSize, PanelSize, Frame.Pixels, sketch.Layers);
    }

    private static Sketch Lock()
    {
        var steel = Rgba.Hex(0x9AA8C0);
        // The legs continue the arc from its ends at x ±0.3, and their radius of 0.065 is half its
        // 0.13 width. They run down to 0.05, past the body's top at -0.1, so the body drawn later
        // hides their ends.
        var shackle = new Union(new Arc(0, -0.2f, 0.3f, 0.13f, -MathF.PI / 2, MathF.PI / 2), Twin(k => new Capsule(0.3f * k, -0.2f, 0.3f * k, 0.05f, 0.065f)));
        var body = new RoundRect(0, 0.28f, 0.5f, 0.38f, 0.1f);
        // The slot starts at 0.22, inside the circle that ends at 0.29, so the two join without a
        // gap.
        var keyhole = new Union(new Circle(0, 0.2f, 0.09f), new Polygon([-0.04f, 0.22f, 0.04f, 0.22f, 0.07f, 0.44f, -0.07f, 0.44f]));
        // The keyhole is erased before it is filled: painted straight onto the steel, its 0.9
        // alpha would let the metal show through.
        return new Sketch()
            .Glow(new Union(shackle, body), 0.16f, Neon, 0.45f)
            .Fill(shackle, Ink.Linear(-0.3f, -0.5f, 0.3f, 0.1f, Rgba.Hex(0xE0E8F4), Rgba.Hex(0x5A6478)))
            .Stroke(shackle, 0.03f, Rgba.Hex(0x1A2030), 0.6f)
            .Fill(body, Ink.Linear(-0.5f, -0.1f, 0.5f, 0.66f, Rgba.Hex(0xC8D2E4), steel, Rgba.Hex(0x3E4658)))
            .Rim(body, 0.1f, Rgba.White, 0.3f)
            .Stroke(body, 0.04f, Neon)
            .Erase(keyhole)
            .Fill(keyhole, Rgba.Hex(0x0A1020, 0.9f));
    }

    /// <summary>A double chevron pointing down at the level below it.</summary>
    private static Sketch LevelMarker()
    {
        // The tip lies 0.24 below y and the notch 0.06 above it. With the offsets used here the
        // back tip is at 0.02 and the front notch at 0.2, so the chevrons stay apart.
        Shape Chevron(float y) => new Polygon([-0.56f, y - 0.24f, -0.36f, y - 0.38f, 0, y - 0.06f, 0.36f, y - 0.38f, 0.56f, y - 0.24f, 0, y + 0.24f]);
        var front = Chevron(0.26f);
        var back = Chevron(-0.22f);
        return new Sketch()
            .Glow(new Union(front, back), 0.22f, Gold, 0.8f)
            .Fill(back, Ink.Vertical(-0.6f, 0.1f, Rgba.Hex(0xFFF0B0), Gold), 0.6f)
            .Fill(front, Ink.Vertical(-0.2f, 0.5f, Rgba.Hex(0xFFFBE0), Gold))
            .Stroke(front, 0.04f, Rgba.Hex(0xB87A10), 0.8f);
    }

    /// <summary>A gold star, tilted so the three marks of a level fan out left, centre and right.</summary>
    private static Sketch Mark(float tilt)
    {
        // The centre sits 0.05 low because a five-pointed star reaches further up than down:
        // untilted it spans about -0.73 to 0.68.
        var star = Star(0, 0.05f, 0.78f, 0.36f, 5, tilt);
        return new Sketch()
            .Glow(star, 0.2f, Gold, 0.8f)
            .Fill(star, Ink.Linear(-0.5f, -0.7f, 0.5f, 0.7f, Rgba.Hex(0xFFF8C0), Gold, Rgba.Hex(0xD07A10)))
            .Rim(star, 0.14f, Rgba.White, 0.35f)
            .Stroke(star, 0.05f, Rgba.Hex(0x9A5A08), 0.8f);
    }

    /// <summary>
    /// The outline stops at x = 0.02 to leave the right side free for the waves or the cross.
    /// </summary>
    private static Shape Speaker() =>
        new Polygon([-0.58f, -0.17f, -0.32f, -0.17f, 0.02f, -0.46f, 0.02f, 0.46f, -0.32f, 0.17f, -0.58f, 0.17f]);

    private static Shape SoundWaves() => new Union(new Arc(0.04f, 0, 0.26f, 0.1f, 0, 0.8f), new Arc(0.04f, 0, 0.5f, 0.1f, 0, 0.85f));

    /// <summary>A white glyph with a coloured glow, for icon buttons.</summary>
    private static Sketch Glyph(Shape glyph, Rgba colour) =>
        new Sketch()
            .Glow(glyph, 0.22f, colour, 0.85f)
            .Fill(glyph, Ink.Vertical(-0.5f, 0.5f, Rgba.White, Rgba.Lerp(colour, Rgba.White, 0.6f)))
            .Stroke(glyph, 0.035f, colour, 0.9f);

    private static Sketch Lifebuoy()
    {
        var ring = new Difference(new Circle(0, 0, 0.7f), new Circle(0, 0, 0.38f));
        // The bars run through the centre and past the ring's outer edge, so each crosses the ring
        // on both sides. Intersecting with the ring below leaves only four patches on the
        // diagonals.
        var stripes = Around(4, MathF.PI / 4, a => new Rotated(new RoundRect(0, 0, 0.8f, 0.12f, 0), a, 0, 0));
        return new Sketch()
            .Glow(ring, 0.2f, Neon, 0.7f)
            .Fill(ring, Ink.Linear(-0.6f, -0.6f, 0.6f, 0.6f, Rgba.White, Rgba.Hex(0xC8D8E8)))
            .Shade(new Intersection(ring, stripes), Ink.Linear(-0.6f, -0.6f, 0.6f, 0.6f, Rgba.Hex(0xFF8A3A), Rgba.Hex(0xD8401A)))
            .Rim(ring, 0.1f, Rgba.Hex(0x6A8AA8), 0.4f)
            .Stroke(ring, 0.04f, Neon);
    }

    private static Sketch Fire()
    {
        // The tip is at 0.68 - 1.3 = -0.62, where the outer gradient starts. Both flames share the
        // base at 0.68 but lean opposite ways.
        var outer = Flame(0, 0.68f, 0.9f, 1.3f, 0.06f);
        var inner = Flame(0.02f, 0.68f, 0.48f, 0.72f, -0.06f);
        return new Sketch()
            .Glow(outer, 0.22f, Rgba.Hex(0xFF6A20), 0.9f)
            .Fill(outer, Ink.Vertical(-0.62f, 0.68f, Rgba.Hex(0xFFD040), Rgba.Hex(0xFF6A1E), Rgba.Hex(0xD02A10)))
            .Fill(inner, Ink.Vertical(0, 0.68f, Rgba.Hex(0xFFF8D0), Rgba.Hex(0xFFD060)))
            .Stroke(outer, 0.035f, Rgba.Hex(0xFFB070), 0.7f);
    }

    /// <summary>
    /// Track and fill use the same bar and canvas size, so one lies exactly over the other. Change
    /// them together.
    /// </summary>
    private static SpriteSpec Slider(string name, bool filled)
    {
        // 256x24: unit 128, so the bar's half height is 0.06 units (about 8 px).
        var bar = new Capsule(-0.9f, 0, 0.9f, 0, 0.06f);
        var sketch = new Sketch();
        if (filled)
        {
            // The gradient runs to ±0.96 because the round caps add 0.06 to the bar's ends at
            // ±0.9.
            sketch.Glow(bar, 0.06f, Neon, 0.8f)
                .Fill(bar, Ink.Linear(-0.96f, 0, 0.96f, 0, Rgba.Hex(0x2A8AFF), Neon, Rgba.Hex(0xA0F8FF)))
                .Light(new Capsule(-0.88f, -0.02f, 0.88f, -0.02f, 0.015f), Rgba.White, 0.5f);
        }
        else
        {
            sketch.Glow(bar, 0.04f, Neon, 0.3f)
                .Fill(bar, Rgba.Hex(0x060C1A, 0.9f))
                .Stroke(bar, 0.014f, Neon, 0.6f);
        }
        return new SpriteSpec(name, 256, 24, sketch);
    }

    /// <summary>
    /// Knob and glow end at 0.6 + 0.36 = 0.96, inside the canvas.
    /// </summary>
    private static Sketch SliderHandle()
    {
        var knob = new Circle(0, 0, 0.6f);
        return new Sketch()
            .Glow(knob, 0.36f, Neon, 0.9f)
            .Fill(knob, Ink.Radial(-0.2f, -0.2f, 0.8f, Rgba.White, Rgba.Hex(0xC8F4FF), Rgba.Hex(0x5AB8E0)))
            .Stroke(knob, 0.08f, Neon)
            .Fill(new Circle(0, 0, 0.18f), Neon, 0.8f);
    }
}
