/*
 * Builds the scenery sprites, using random detail for the rocks, the sun and the gas, and takes
 * the star layers from StarField. Each randomised picture gets its Rng by sprite name and draws
 * from it in sequence, so adding, removing or reordering a draw changes what follows it in that
 * picture. Layers are painted in call order, with light effects placed before or after the solid
 * fills according to what they should cover.
 */
using NovaRaid.Desktop.Art.Raster;
using NovaRaid.Desktop.Art.Raster.Paints;
using NovaRaid.Desktop.Art.Raster.Shapes;
using NovaRaid.Game.Content;
using static NovaRaid.Desktop.Art.Raster.Figures;

namespace NovaRaid.Desktop.Art.Catalogue;

/// <summary>Scenery: rocks, the sun, star layers and nebula gas.</summary>
internal static class SpaceArt
{
    private static readonly (string Name, int Size, int Craters)[] Meteors =
        [(SpriteNames.MeteorSmall, 64, 2), (SpriteNames.MeteorMedium, 112, 4), (SpriteNames.MeteorLarge, 192, 6)];

    public static IEnumerable<SpriteSpec> All()
    {
        foreach (var (name, size, craters) in Meteors)
        {
            yield return new SpriteSpec(name, size, size, Meteor(Rng.For(name), craters));
        }
        yield return new SpriteSpec(SpriteNames.Sun, 384, 384, Sun());
        yield return new SpriteSpec(SpriteNames.Nebula, 512, 512, Nebula());
        yield return StarField.Far();
        yield return StarField.Mid();
        yield return StarField.Near();
    }

    private static Sketch Meteor(Rng rng, int craters)
    {
        // The first seed shapes the outline and the next one the surface mottling; crater
        // positions are drawn after both.
        var rock = Rock(0, 0, 0.8f, 0.22f, rng.NextSeed());
        // Lit like a ball from the upper left.
        var body = Ink.Radial(-0.32f, -0.34f, 1.3f, Rgba.Hex(0xB8A490), Rgba.Hex(0x7A685A), Rgba.Hex(0x463A38), Rgba.Hex(0x2A2226));
        var sketch = new Sketch()
            .Glow(rock, 0.1f, Rgba.Hex(0x6080C0), 0.22f)
            .Fill(rock, new Mottled(body, 0.28f, 0.2f, rng.NextSeed()));
        var placed = new List<(float X, float Y, float R)>();
        // Craters are placed by trial: a candidate too close to an earlier one is dropped, and its
        // three random draws are spent. The limit of 60 attempts guarantees an end, so the count
        // is a maximum and not a promise.
        for (int attempt = 0; attempt < 60 && placed.Count < craters; attempt++)
        {
            // Craters shrink towards the edge, by about 31% at d = 0.52, as if seen at a slant. No
            // pit reaches further than about 0.66 from the centre, against a rock radius of 0.8.
            float a = rng.Range(0, MathF.Tau), d = rng.Range(0, 0.52f), r = rng.Range(0.09f, 0.2f) * (1 - d * 0.6f);
            float x = d * MathF.Cos(a), y = d * MathF.Sin(a);
            // The factor keeps a gap between rims: radii of 0.1 and 0.15 need centres at least
            // 0.275 apart.
            if (placed.Exists(c => MathF.Sqrt((c.X - x) * (c.X - x) + (c.Y - y) * (c.Y - y)) < (c.R + r) * 1.1f))
            {
                continue;
            }
            placed.Add((x, y, r));
            // Both crescents come from subtracting offset circles. Moving the cutter up and left
            // leaves the lower-right wall; the larger lip circle, moved the same way, shows only
            // outside the pit's upper left, at most about 0.29 r wide.
            var pit = new Circle(x, y, r);
            // Dark floor, a lit far wall, and a thin shadowed lip on the near side.
            sketch.Shade(pit, Rgba.Hex(0x1A1418), 0.45f)
                .Shade(new Difference(pit, new Circle(x - r * 0.3f, y - r * 0.3f, r)), Rgba.Hex(0xD8C8B0), 0.35f)
                .Shade(new Difference(new Circle(x - r * 0.12f, y - r * 0.12f, r * 1.12f), new Circle(x, y, r)), Rgba.Hex(0x1A1418), 0.25f);
        }
        // Sunlit upper-left edge and a cold bounce light on the lower right.
        var sunlit = Ink.Linear(-0.6f, -0.6f, 0.2f, 0.2f, Rgba.Hex(0xFFEAD0, 0.55f), Rgba.Hex(0xFFEAD0, 0));
        var bounce = Ink.Linear(0.6f, 0.6f, 0, 0, Rgba.Hex(0x7A90C0, 0.4f), Rgba.Hex(0x7A90C0, 0));
        // These go on after the craters so that the edge light also crosses pits near the rim.
        sketch.Add(new Layer(rock, sunlit, Effect.Rim(0.2f), Blend.Atop))
            .Add(new Layer(rock, bounce, Effect.Rim(0.12f), Blend.Atop))
            .Stroke(rock, 0.025f, Rgba.Hex(0x140E10), 0.6f);
        return sketch;
    }

    private static Sketch Sun()
    {
        var disc = new Circle(0, 0, 0.46f);
        var sketch = new Sketch()
            .Light(new Circle(0, 0, 1), Ink.Radial(0, 0, 1, Rgba.Hex(0xFFB040).WithAlpha(0.7f), Rgba.Hex(0xFF7A20).WithAlpha(0.28f), Rgba.Hex(0xFF4010).WithAlpha(0.08f), Rgba.Hex(0xFF4010).WithAlpha(0)));
        var rng = Rng.For(SpriteNames.Sun);
        const int rays = 18;
        for (int i = 0; i < rays; i++)
        {
            // Rays are 0.349 radians apart and each moves by at most 0.08, so neighbours stay at
            // least 0.189 apart. Two half widths add up to 0.12 at most, so their bases can't
            // overlap.
            float a = i * MathF.Tau / rays + rng.Range(-0.08f, 0.08f);
            // Long and short rays alternate; the longest possible is 0.95 * 1.05 = 0.9975, just
            // inside the unit circle.
            float length = (i % 2 == 0 ? 0.95f : 0.74f) * rng.Range(0.9f, 1.05f), half = rng.Range(0.035f, 0.06f);
            // The base lies at radius 0.4, inside the disc's 0.46, so the disc filled later hides
            // it.
            var ray = new Polygon([
                0.4f * MathF.Cos(a - half), 0.4f * MathF.Sin(a - half),
                length * MathF.Cos(a), length * MathF.Sin(a),
                0.4f * MathF.Cos(a + half), 0.4f * MathF.Sin(a + half)]);
            // The gradient's radius equals the ray's length, so the light reaches zero exactly at
            // the tip.
            sketch.Light(ray, Ink.Radial(0, 0, length, Rgba.Hex(0xFFE080).WithAlpha(0.7f), Rgba.Hex(0xFFC050).WithAlpha(0.45f), Rgba.Hex(0xFF8030).WithAlpha(0)), 0.6f);
        }
        var surface = Ink.Radial(-0.06f, -0.06f, 0.5f, Rgba.Hex(0xFFFDE8), Rgba.Hex(0xFFE45A), Rgba.Hex(0xFFA020), Rgba.Hex(0xF06010));
        return sketch
            .Glow(disc, 0.3f, Rgba.Hex(0xFFB030), 0.9f)
            .Fill(disc, new Mottled(surface, 0.12f, 0.07f, rng.NextSeed()))
            .Rim(disc, 0.1f, Rgba.Hex(0xFF5010), 0.45f)
            .Light(new Circle(0, 0, 0.3f), Ink.Radial(-0.05f, -0.05f, 0.3f, Rgba.White.WithAlpha(0.8f), Rgba.White.WithAlpha(0)));
    }

    private static Sketch Nebula()
    {
        var rng = Rng.For(SpriteNames.Nebula);
        // Along each axis, a patch's offset, radius and fade add up to less than 1 (0.42 + 0.5 =
        // 0.92 for the largest), so the gas dies out before the sprite's edge.
        return new Sketch()
            .Light(new Circle(0, 0, 0.95f), Ink.Radial(0, 0, 0.95f, Rgba.Hex(0x5A2AA0, 0.35f), Rgba.Hex(0x2A2080, 0.12f), Rgba.Hex(0x2A2080, 0)))
            .Add(Gas(new Circle(0, 0, 0.42f), 0.5f, Rgba.Hex(0x8A3AE0), Rgba.Hex(0x2A8AE0), 0.5f, 0.3f, rng.NextSeed(), 0.85f))
            .Add(Gas(new Ellipse(0.16f, -0.14f, 0.34f, 0.24f), 0.4f, Rgba.Hex(0xF04AA0), Rgba.Hex(0x8A4AF0), 0.34f, 0.38f, rng.NextSeed(), 0.75f))
            .Add(Gas(new Ellipse(-0.16f, 0.16f, 0.26f, 0.2f), 0.34f, Rgba.Hex(0x4AE0F0), Rgba.Hex(0xA0F0FF), 0.24f, 0.45f, rng.NextSeed(), 0.6f));
    }

    /// <summary>A patch of glowing gas: noise density inside a shape that fades out over <paramref name="fade"/>.</summary>
    private static Layer Gas(Shape patch, float fade, Rgba first, Rgba second, float cell, float threshold, uint seed, float opacity) =>
        new(patch, new Cloud(first, second, cell, threshold, seed), Effect.Glow(fade), Blend.Add, opacity);
}
