using NovaRaid.Desktop.Art.Raster;
using NovaRaid.Desktop.Art.Raster.Shapes;
using NovaRaid.Game.Content;

namespace NovaRaid.Desktop.Art.Catalogue;

/// <summary>Bullets, rings and beams: hot white cores inside coloured glow. Friendly cyan, hostile red-magenta.</summary>
internal static class ShotArt
{
    private static readonly Rgba Friendly = Rgba.Hex(0x3AE0FF);
    private static readonly Rgba Hostile = Rgba.Hex(0xFF3070);
    private static readonly Rgba BeamRed = Rgba.Hex(0xFF2A3A);

    public static IEnumerable<SpriteSpec> All()
    {
        yield return new SpriteSpec(SpriteNames.BulletPlayer, 24, 48, Bolt(Friendly));
        yield return new SpriteSpec(SpriteNames.BulletEnemy, 28, 28, Orb(Hostile));
        yield return new SpriteSpec(SpriteNames.BulletRing, 40, 40, Ring(Friendly));
        yield return new SpriteSpec(SpriteNames.RingEnemy, 40, 40, Ring(Hostile));
        yield return Beam(SpriteNames.LaserBeam, Friendly);
        yield return Beam(SpriteNames.EnemyLaserBeam, BeamRed);
    }

    // Unit is half the 24 px width, so the bolt spans y from -2 to 2.
    private static Sketch Bolt(Rgba colour)
    {
        var body = new Capsule(0, -1.2f, 0, 1.2f, 0.36f);
        return new Sketch()
            .Glow(body, 0.6f, colour, 0.9f)
            .Fill(body, Ink.Vertical(-1.6f, 1.6f, Rgba.White, colour.Shade(1.3f), colour))
            .Light(new Capsule(0, -1f, 0, 0.7f, 0.14f), Rgba.White, 0.9f);
    }

    private static Sketch Orb(Rgba colour)
    {
        var body = new Circle(0, 0, 0.5f);
        return new Sketch()
            .Glow(body, 0.48f, colour, 0.9f)
            .Fill(body, Ink.Radial(-0.08f, -0.08f, 0.55f, Rgba.White, colour.Shade(1.4f), colour))
            .Stroke(body, 0.08f, colour.Shade(1.5f), 0.8f, Blend.Add);
    }

    private static Sketch Ring(Rgba colour)
    {
        var band = new Difference(new Circle(0, 0, 0.62f), new Circle(0, 0, 0.4f));
        return new Sketch()
            .Glow(band, 0.3f, colour, 0.9f)
            .Fill(band, Ink.Radial(0, 0, 0.62f, colour, colour, Rgba.White, colour.Shade(1.2f)))
            .Light(new Arc(0, 0, 0.51f, 0.05f, -MathF.PI * 0.75f, 0.7f), Rgba.White, 0.8f);
    }

    /// <summary>Vertical beam, even along its length so it tiles when stretched or scrolled.</summary>
    private static SpriteSpec Beam(string name, Rgba colour)
    {
        const int width = 48, height = 128;
        // The band reaches past the canvas, so only its sides show: the same profile on every row.
        var glowBand = new RoundRect(0, 0, 0.32f, 4, 0);
        var coreBand = new RoundRect(0, 0, 0.16f, 4, 0);
        var sketch = new Sketch()
            .Glow(glowBand, 0.62f, colour, 0.85f)
            .Fill(glowBand, Ink.Linear(-0.32f, 0, 0.32f, 0, colour, Rgba.Lerp(colour, Rgba.White, 0.6f), colour))
            .Light(coreBand, Ink.Linear(-0.16f, 0, 0.16f, 0, Rgba.White.WithAlpha(0.2f), Rgba.White, Rgba.White.WithAlpha(0.2f)));
        // Faint pulses, spaced to divide the height so the repeat is seamless.
        for (int i = 0; i < 4; i++)
        {
            float y = -2.6f + i * (height / (float)width * 2 / 4);
            sketch.Light(new Ellipse(0, y, 0.34f, 0.16f), colour.WithAlpha(0.5f));
        }
        return new SpriteSpec(name, width, height, Frame.Centred(width, height), sketch.Layers, Tiles: true);
    }
}
