/*
 * Describes the collectable items as sprite specs, each drawn by a chain of Sketch calls whose
 * order is the paint order: glow at the back, then fills and details. All is a lazy iterator, so a
 * sketch is built only when the caller reaches it. The power-ups come from a table and go through
 * one Badge method, while the other items have a builder each.
 */
using NovaRaid.Desktop.Art.Raster;
using NovaRaid.Desktop.Art.Raster.Shapes;
using NovaRaid.Game.Content;
using static NovaRaid.Desktop.Art.Raster.Figures;

namespace NovaRaid.Desktop.Art.Catalogue;

/// <summary>Things to collect. Power-ups share one hexagon badge and differ in colour and glyph.</summary>
internal static class PickupArt
{
    private static readonly Rgba Gold = Rgba.Hex(0xFFC83A);

    /// <summary>
    /// Each row becomes one sprite through Badge, so a new power-up needs only a row here. Glyphs
    /// are centred near the origin to sit in the middle of the badge.
    /// </summary>
    private static readonly (string Name, Rgba Colour, Shape Glyph)[] PowerUps =
    [
        // Double escort: two small ships side by side.
        (SpriteNames.Powerup1, Rgba.Hex(0x3AE0FF), Twin(k => Mirror(0, -0.26f, 0.05f, -0.1f, 0.17f, 0.12f, 0.17f, 0.24f, 0.05f, 0.18f, 0, 0.26f).Moved(0.22f * k, 0))),
        // Twin bars.
        (SpriteNames.Powerup2, Rgba.Hex(0x5AFF7A), Twin(k => new RoundRect(0.15f * k, 0, 0.065f, 0.36f, 0.05f))),
        // Ring.
        (SpriteNames.Powerup3, Rgba.Hex(0xB070FF), new Difference(new Circle(0, 0, 0.34f), new Circle(0, 0, 0.2f))),
        // Triple spread.
        (SpriteNames.Powerup4, Rgba.Hex(0xFF9A30), Fan(3, 0.45f, 0.06f)),
        // Five-way fan.
        (SpriteNames.Powerup5, Rgba.Hex(0xFF4AC0), Fan(5, 1.05f, 0.045f)),
    ];

    public static IEnumerable<SpriteSpec> All()
    {
        foreach (var (name, colour, glyph) in PowerUps)
        {
            yield return new SpriteSpec(name, 96, 96, Badge(colour, glyph));
        }
        yield return new SpriteSpec(SpriteNames.Upgrade, 96, 96, Upgrade());
        // With one unit equal to half of the 48 pixel width, a line of 0.05 is about 1.2 pixels
        // wide.
        yield return new SpriteSpec(SpriteNames.Coin, 48, 48, Coin(0.05f));
        yield return new SpriteSpec(SpriteNames.CoinBox, 88, 88, CoinBox());
        yield return new SpriteSpec(SpriteNames.Heart, 64, 64, Heart());
    }

    /// <summary>Gold coin with a star; thicker lines read better at icon size.</summary>
    public static Sketch Coin(float line)
    {
        var disc = new Circle(0, 0, 0.72f);
        // Both Star calls must keep the same arguments, or the star's outline drifts off its fill.
        // The disc's outline comes last so that the highlight can't wash it out.
        return new Sketch()
            .Glow(disc, 0.26f, Gold, 0.6f)
            .Fill(disc, Ink.Linear(-0.6f, -0.6f, 0.6f, 0.6f, Rgba.Hex(0xFFF0A0), Gold, Rgba.Hex(0xB86A10)))
            .Rim(disc, 0.16f, Rgba.Hex(0xFFF6C0), 0.5f)
            .Stroke(new Circle(0, 0, 0.5f), line, Rgba.Hex(0x9A5208), 0.7f)
            .Fill(Star(0, 0.02f, 0.36f, 0.16f, 5), Ink.Linear(-0.3f, -0.3f, 0.3f, 0.3f, Rgba.Hex(0xFFFBE0), Rgba.Hex(0xFFD860)))
            .Stroke(Star(0, 0.02f, 0.36f, 0.16f, 5), line * 0.6f, Rgba.Hex(0xB06A10), 0.7f)
            .Light(new Intersection(disc, new Ellipse(-0.3f, -0.38f, 0.3f, 0.16f)), Rgba.White, 0.45f)
            .Stroke(disc, line, Rgba.Hex(0x8A4A08), 0.9f);
    }

    /// <summary>
    /// Joins bars that all start at (0, 0.3) and spread evenly to both sides of straight up. The
    /// count must be at least 2, because the step divides by count - 1.
    /// </summary>
    private static Shape Fan(int count, float spread, float thickness)
    {
        var parts = new Shape[count];
        for (int i = 0; i < count; i++)
        {
            // With y pointing down, subtracting a quarter turn aims the middle bar up. Fan(3,
            // 0.45f, ...) gives offsets of -0.45, 0 and 0.45 radians, and the middle tip lands at
            // (0, -0.26).
            float a = -spread + 2 * spread * i / (count - 1) - MathF.PI / 2;
            parts[i] = new Capsule(0, 0.3f, 0.56f * MathF.Cos(a), 0.3f + 0.56f * MathF.Sin(a), thickness);
        }
        return new Union(parts);
    }

    private static Sketch Badge(Rgba colour, Shape glyph)
    {
        var hex = Regular(0, 0, 0.76f, 6, MathF.PI / 6);
        // The glyph's glow comes after the dark hexagon fill, so it lights the badge face. The
        // closing highlight is clipped to the hexagon and passes over the glyph as well.
        return new Sketch()
            .Glow(hex, 0.24f, colour, 0.8f)
            .Fill(hex, Ink.Radial(0, -0.1f, 0.85f, colour.Shade(0.45f), colour.Shade(0.22f), Rgba.Hex(0x060814)))
            .Rim(hex, 0.18f, colour, 0.7f)
            .Stroke(hex, 0.05f, Rgba.Lerp(colour, Rgba.White, 0.4f))
            .Glow(glyph, 0.16f, colour, 0.9f)
            .Fill(glyph, Ink.Vertical(-0.4f, 0.4f, Rgba.White, Rgba.Lerp(colour, Rgba.White, 0.55f)))
            .Light(new Intersection(hex, new Ellipse(0, -0.58f, 0.6f, 0.24f)), Rgba.White, 0.12f);
    }

    /// <summary>Fire upgrade: a pill rather than a hexagon, with a flame and an arrow up.</summary>
    private static Sketch Upgrade()
    {
        var colour = Rgba.Hex(0xFF5A2A);
        var pill = new RoundRect(0, 0, 0.56f, 0.8f, 0.5f);
        // The flame stands on y = 0.5 and is 0.86 high, so its tip is at -0.36, which is where its
        // vertical gradient starts. Change the two together.
        var flame = Flame(0, 0.5f, 0.62f, 0.86f, 0.04f);
        // The arrow's foot at y = -0.3 dips below the flame's tip at -0.36, so the arrow is
        // painted last to stay readable.
        var arrow = new Polygon([0, -0.74f, 0.24f, -0.48f, 0.1f, -0.48f, 0.1f, -0.3f, -0.1f, -0.3f, -0.1f, -0.48f, -0.24f, -0.48f]);
        return new Sketch()
            .Glow(pill, 0.2f, colour, 0.8f)
            .Fill(pill, Ink.Vertical(-0.8f, 0.8f, Rgba.Hex(0x5A1808), Rgba.Hex(0x2A0A06), Rgba.Hex(0x140404)))
            .Rim(pill, 0.16f, colour, 0.7f)
            .Stroke(pill, 0.05f, Rgba.Hex(0xFFB070))
            .Glow(flame, 0.14f, colour, 0.9f)
            .Fill(flame, Ink.Vertical(-0.36f, 0.5f, Rgba.Hex(0xFFD040), Rgba.Hex(0xFF6A1E), Rgba.Hex(0xD02A10)))
            .Fill(Flame(0, 0.5f, 0.32f, 0.48f, -0.05f), Ink.Vertical(0, 0.5f, Rgba.Hex(0xFFF4C0), Rgba.Hex(0xFFD060)))
            .Glow(arrow, 0.1f, Rgba.Hex(0xFFD27A), 0.8f)
            .Fill(arrow, Rgba.Hex(0xFFF0D0));
    }

    private static Sketch CoinBox()
    {
        var box = new RoundRect(0, 0.02f, 0.74f, 0.7f, 0.1f);
        // Spans y from -0.6 to -0.28, matching its gradient, and sticks out 0.04 past the box on
        // each side. It is painted after the bands, whose tops at y = -0.5 must disappear beneath
        // it.
        var lid = new RoundRect(0, -0.44f, 0.78f, 0.16f, 0.06f);
        var bands = Twin(k => new RoundRect(0.5f * k, 0.1f, 0.07f, 0.6f, 0.02f));
        var emblem = new Circle(0, 0.16f, 0.26f);
        var metal = Ink.Linear(-0.7f, -0.7f, 0.7f, 0.7f, Rgba.Hex(0x5A4A6A), Rgba.Hex(0x2E2440), Rgba.Hex(0x1A1428));
        return new Sketch()
            .Glow(box, 0.2f, Gold, 0.45f)
            .Fill(box, metal)
            .Rim(box, 0.12f, Rgba.White, 0.15f)
            .Stroke(box, 0.04f, Gold)
            .Fill(bands, Ink.Vertical(-0.5f, 0.7f, Rgba.Hex(0xFFE08A), Rgba.Hex(0xB87A20)))
            .Fill(lid, Ink.Vertical(-0.6f, -0.28f, Rgba.Hex(0x7A6890), Rgba.Hex(0x3A2E50)))
            .Stroke(lid, 0.04f, Gold)
            .Glow(emblem, 0.16f, Gold, 0.8f)
            .Fill(emblem, Ink.Linear(-0.2f, -0.1f, 0.2f, 0.4f, Rgba.Hex(0xFFF0A0), Gold, Rgba.Hex(0xB86A10)))
            .Fill(Star(0, 0.17f, 0.15f, 0.065f, 5), Rgba.Hex(0xFFF8D8))
            .Stroke(emblem, 0.03f, Rgba.Hex(0x8A4A08));
    }

    private static Sketch Heart()
    {
        var colour = Rgba.Hex(0xFF2A5A);
        // The class name is needed: a bare Heart would bind to this class's own method and not to
        // the imported figure.
        var heart = Figures.Heart(0, 0.02f, 0.7f);
        // The outline comes after the highlight, so the edge keeps its colour where the two meet.
        return new Sketch()
            .Glow(heart, 0.26f, colour, 0.8f)
            .Fill(heart, Ink.Linear(-0.5f, -0.6f, 0.5f, 0.6f, Rgba.Hex(0xFF8AA8), colour, Rgba.Hex(0x9A0A2A)))
            .Rim(heart, 0.14f, Rgba.Hex(0xFFC0D0), 0.45f)
            .Light(new Intersection(heart, new Ellipse(-0.32f, -0.32f, 0.2f, 0.13f)), Rgba.White, 0.6f)
            .Stroke(heart, 0.04f, Rgba.Hex(0xFFB0C4), 0.8f);
    }
}
