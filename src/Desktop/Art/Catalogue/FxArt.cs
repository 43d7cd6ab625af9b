/*
 * Builds the effect sprites from layered vector sketches instead of hull designs. A table of blast
 * values drives the explosion: each row becomes one frame, and a layer whose controlling value is
 * zero is left out. The spark and the glow are fixed sketches made of light alone. Coordinates run
 * from -1 to 1 across the square canvas, so a shape reaching beyond 1 would be cut off at the
 * sprite's edge. Random detail comes from seeds computed from the frame index, which keeps the art
 * the same on each run.
 */
using NovaRaid.Desktop.Art.Raster;
using NovaRaid.Desktop.Art.Raster.Paints;
using NovaRaid.Desktop.Art.Raster.Shapes;
using NovaRaid.Game.Content;
using static NovaRaid.Desktop.Art.Raster.Figures;

namespace NovaRaid.Desktop.Art.Catalogue;

/// <summary>Explosion frames, the hit spark and the soft light glow.</summary>
internal static class FxArt
{
    /// <summary>One explosion frame: flash, fireball, smoke ring and debris streaks, sizes in units of half the frame.</summary>
    private readonly record struct Blast(float Flash, float Fire, float FireAlpha, float Heat, float Ring, float RingWidth, float RingAlpha, float Debris);

    // Flash, then a fireball that swells and cools, a smoke ring that spreads and thins, then nothing.
    private static readonly Blast[] Frames =
    [
        new(0.9f, 0.22f, 1.0f, 1.0f, 0, 0, 0, 0.4f),
        new(0.6f, 0.44f, 1.0f, 0.85f, 0, 0, 0, 0.62f),
        new(0.3f, 0.58f, 1.0f, 0.65f, 0.52f, 0.12f, 0.4f, 0.8f),
        new(0.1f, 0.66f, 0.85f, 0.45f, 0.64f, 0.18f, 0.65f, 0.9f),
        new(0, 0.6f, 0.55f, 0.3f, 0.74f, 0.2f, 0.75f, 0),
        new(0, 0.46f, 0.28f, 0.18f, 0.82f, 0.18f, 0.6f, 0),
        new(0, 0.26f, 0.1f, 0.1f, 0.88f, 0.15f, 0.4f, 0),
        new(0, 0, 0, 0, 0.92f, 0.11f, 0.2f, 0),
    ];

    public static IEnumerable<SpriteSpec> All()
    {
        // SpriteNames.Explosion needs a name for each row of Frames; a longer table would index
        // past its end.
        for (int i = 0; i < Frames.Length; i++)
        {
            // A frame uses seed to seed + 3, so steps of 7 keep neighbouring frames from sharing a
            // noise seed. The steps also leave seed % 7 unchanged at 5, so the smoke puffs start
            // at 0.5 radians in each frame and the ring spreads without turning.
            yield return new SpriteSpec(SpriteNames.Explosion[i], 192, 192, Explosion(Frames[i], 0x0B1A5u + (uint)i * 7u));
        }
        yield return new SpriteSpec(SpriteNames.Spark, 48, 48, Spark());
        yield return new SpriteSpec(SpriteNames.Glow, 128, 128, Glow());
    }

    /// <summary>
    /// Layers go in from back to front: smoke, fireball, debris, flash. The guards also keep
    /// zero-sized shapes and gradients from being built, as for the fire of the last frame, whose
    /// radius is 0.
    /// </summary>
    private static Sketch Explosion(Blast f, uint seed)
    {
        var sketch = new Sketch();
        var smoke = Rgba.Hex(0x4A4048);
        if (f.RingAlpha > 0)
        {
            // A ring of smoke puffs, hot on the inside while the blast is young.
            var puffs = Around(14, seed % 7 * 0.1f, a => new Circle(f.Ring * MathF.Cos(a), f.Ring * MathF.Sin(a), f.RingWidth * 0.55f));
            // The thin band joins the puffs into one ring. At radius 0.52 the 14 puffs sit about
            // 0.233 apart but are only 0.132 across, so without the band they would be separate
            // dots.
            var ring = new Warped(new Union(puffs, new Difference(new Circle(0, 0, f.Ring + f.RingWidth * 0.3f), new Circle(0, 0, f.Ring - f.RingWidth * 0.3f))), 0.04f, 0.1f, seed);
            // The weight is capped at 1 for a Heat above two thirds. A Heat of 0.65 gives 0.975,
            // nearly full orange; a Heat of 0 leaves plain smoke.
            var ember = Rgba.Lerp(smoke, Rgba.Hex(0xFF8A3A), f.Heat * 1.5f > 1 ? 1 : f.Heat * 1.5f);
            var shade = Ink.Radial(0, 0, f.Ring + f.RingWidth, ember, ember, Rgba.Hex(0x6A6068), smoke);
            sketch.Add(new Layer(ring, new Mottled(shade, 0.45f, 0.08f, seed + 1), Effect.Glow(f.RingWidth * 0.7f), Blend.Normal, f.RingAlpha));
        }
        if (f.FireAlpha > 0)
        {
            var ball = new Warped(new Circle(0, 0, f.Fire), f.Fire * 0.16f, 0.14f, seed + 2);
            // Each stop blends from a cool colour to a hot one by Heat, so one ramp serves the
            // whole blast. The outermost stop cools to the smoke colour, which lets a dying
            // fireball merge into the ring.
            var hot = new Ramp(
                Rgba.Lerp(Rgba.Hex(0xFFB040), Rgba.White, f.Heat),
                Rgba.Lerp(Rgba.Hex(0xFF6A20), Rgba.Hex(0xFFE070), f.Heat),
                Rgba.Lerp(Rgba.Hex(0x802010), Rgba.Hex(0xFF8A20), f.Heat),
                Rgba.Lerp(smoke, Rgba.Hex(0xE03A10), f.Heat));
            // The halo shrinks with the heat, from 0.35 at Heat 1 to 0.08 at Heat 0.1; the added
            // 0.05 keeps a little of it around a cool ball.
            sketch.Glow(ball, 0.3f * f.Heat + 0.05f, Rgba.Hex(0xFF7A20), f.FireAlpha * 0.7f)
                .Fill(ball, new Mottled(new RadialGradient(0, 0, f.Fire * 1.1f, hot), 0.3f, 0.1f, seed + 3), f.FireAlpha);
        }
        if (f.Debris > 0)
        {
            // Thin tapering streaks of hot debris, fading towards their tips.
            var rng = new Rng(seed);
            for (int i = 0; i < 9; i++)
            {
                // Streaks are 40 degrees (0.698 radians) apart and each shifts by at most 0.25, so
                // neighbours stay at least about 0.198 apart. The angle is drawn before the reach;
                // an added or reordered draw changes the streaks that follow.
                float a = i * MathF.Tau / 9 + rng.Range(-0.25f, 0.25f), reach = f.Debris * rng.Range(0.75f, 1.05f);
                // (px, py) is perpendicular to the streak and 0.02 long, giving a base 0.04 wide
                // that narrows to a point. The base starts at 35% of the reach: 0.14 for a reach
                // of 0.4.
                float c = MathF.Cos(a), s = MathF.Sin(a), px = -s * 0.02f, py = c * 0.02f, from = reach * 0.35f;
                var streak = new Polygon([from * c + px, from * s + py, reach * c, reach * s, from * c - px, from * s - py]);
                var fade = Ink.Radial(0, 0, reach, Rgba.Hex(0xFFF4D0), Rgba.Hex(0xFFF4D0), Rgba.Hex(0xFFB040), Rgba.Hex(0xFF8020).WithAlpha(0));
                sketch.Glow(streak, 0.04f, Rgba.Hex(0xFF9A30), 0.5f).Light(streak, fade);
            }
        }
        if (f.Flash > 0)
        {
            // Added last so the flash brightens everything beneath it; its outer colour has zero
            // alpha, so the disc shows no rim.
            sketch.Light(new Circle(0, 0, f.Flash), Ink.Radial(0, 0, f.Flash, Rgba.White, Rgba.Hex(0xFFF0B0).WithAlpha(0.55f), Rgba.Hex(0xFFB040).WithAlpha(0)));
        }
        return sketch;
    }

    private static Sketch Spark()
    {
        var warm = Rgba.Hex(0xFFD060);
        // The small star is turned by an eighth of a turn, so its four points fall between those
        // of the large one. The white dot goes on top to keep the centre solid.
        return new Sketch()
            .Light(new Circle(0, 0, 0.8f), Ink.Radial(0, 0, 0.8f, warm.WithAlpha(0.6f), warm.WithAlpha(0)))
            .Light(Star(0, 0, 0.95f, 0.1f, 4), Ink.Radial(0, 0, 0.95f, Rgba.White, warm, warm.WithAlpha(0)))
            .Light(Star(0, 0, 0.5f, 0.08f, 4, MathF.PI / 4), Ink.Radial(0, 0, 0.5f, Rgba.White, warm.WithAlpha(0)), 0.7f)
            .Light(new Circle(0, 0, 0.14f), Rgba.White);
    }

    /// <summary>White light falling off like a soft gaussian, for additive lamps.</summary>
    private static Sketch Glow()
    {
        const int stops = 12;
        var at = new float[stops];
        var colours = new Rgba[stops];
        for (int i = 0; i < stops; i++)
        {
            // Dividing by stops - 1 puts the first stop at exactly 0 and the last at 1. The cast
            // matters: integer division would give 0 for all but the last stop.
            float t = i / (float)(stops - 1);
            at[i] = t;
            // The exponential alone is still about 0.0067 at t = 1, so the factor (1 - t) brings
            // it to true zero and avoids a visible edge. At t = 5/11 the alpha is about 0.356 *
            // 0.545 = 0.194.
            colours[i] = Rgba.White.WithAlpha(MathF.Exp(-5 * t * t) * (1 - t));
        }
        return new Sketch().Light(new Circle(0, 0, 1), new RadialGradient(0, 0, 1, new Ramp(at, colours)));
    }
}
