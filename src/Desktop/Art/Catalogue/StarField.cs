/*
 * Builds three star sprites out of vector layers. Mid and Near first put a nebula or flares into a
 * Sketch, then hand it to the shared Layer method together with their random generator; Far hands
 * over an empty one. Layer scatters the stars and wraps the sketch in a SpriteSpec. The generator
 * carries on from the flares or nebula into the stars, so adding, removing or reordering a draw
 * changes what is drawn after it.
 */
using NovaRaid.Desktop.Art.Raster;
using NovaRaid.Desktop.Art.Raster.Paints;
using NovaRaid.Desktop.Art.Raster.Shapes;
using NovaRaid.Game.Content;

namespace NovaRaid.Desktop.Art.Catalogue;

/// <summary>
/// Parallax star layers, 512x1024 in plain pixels, repeating both ways: far is dense and dim,
/// near sparse and bright, mid carries a faint nebula.
/// </summary>
internal static class StarField
{
    private const int Width = 512, Height = 1024;

    private static readonly Rgba[] Tints = [Rgba.Hex(0xFFFFFF), Rgba.Hex(0xBFD8FF), Rgba.Hex(0xFFE8C0), Rgba.Hex(0xA8C0FF), Rgba.Hex(0xFFD0E0)];

    private static readonly RoundRect WholeLayer = new(Width / 2f, Height / 2f, Width / 2f, Height / 2f, 0);

    public static SpriteSpec Far() => Layer(SpriteNames.StarsFar, new Sketch(), Rng.For(SpriteNames.StarsFar), 1500, 0.45f, 1.0f, 0.3f, 0.75f, 0);

    public static SpriteSpec Mid()
    {
        var rng = Rng.For(SpriteNames.StarsMid);
        // Cloud gets the layer size so its noise wraps at the sprite's edges: the 260 px cell
        // becomes 256, which fits 2 times across and 4 times down.
        var gas = new Sketch()
            .Add(new Layer(WholeLayer, new Cloud(Rgba.Hex(0x6A2AB0), Rgba.Hex(0x1A6AA0), 260, 0.52f, rng.NextSeed(), Width, Height), Effect.Fill, Blend.Add, 0.22f));
        return Layer(SpriteNames.StarsMid, gas, rng, 320, 0.8f, 1.5f, 0.55f, 0.95f, 3.5f);
    }

    public static SpriteSpec Near()
    {
        var rng = Rng.For(SpriteNames.StarsNear);
        var sketch = new Sketch();
        // A few big flares with cross spikes.
        for (int i = 0; i < 10; i++)
        {
            float x = rng.Range(0, Width), y = rng.Range(0, Height), arm = rng.Range(9, 16);
            var tint = Tints[(int)(rng.NextFloat() * Tints.Length)];
            var cross = new Union(new Capsule(x - arm, y, x + arm, y, 0.4f), new Capsule(x, y - arm, x, y + arm, 0.4f));
            sketch.Glow(cross, arm * 0.5f, tint, 0.35f)
                .Glow(new Circle(x, y, 1.6f), 8, tint, 0.7f)
                .Light(new Circle(x, y, 1.8f), Rgba.White);
        }
        return Layer(SpriteNames.StarsNear, sketch, rng, 70, 1.3f, 2.4f, 0.8f, 1f, 7);
    }

    private static SpriteSpec Layer(string name, Sketch sketch, Rng rng, int count, float minRadius, float maxRadius, float minAlpha, float maxAlpha, float halo)
    {
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(0, Width), y = rng.Range(0, Height);
            // Most stars are small: squaring the random number skews towards the minimum.
            float size = rng.NextFloat();
            // In the far layer a draw of 0.5 gives 0.45 + 0.55 * 0.25, about 0.59 px.
            float r = minRadius + (maxRadius - minRadius) * size * size;
            float alpha = rng.Range(minAlpha, maxAlpha);
            var tint = Tints[(int)(rng.NextFloat() * Tints.Length)];
            var star = new Circle(x, y, r);
            // Far passes 0 and so adds no glow layers. In the near layer a size of 0.5 gives a
            // halo of 7 * 1.1 = 7.7 px.
            if (halo > 0)
            {
                sketch.Glow(star, halo * (0.6f + size), tint, alpha * 0.45f);
            }
            sketch.Fill(star, tint, alpha);
        }
        // Positions and radii above are pixels; a centred frame would scale them by 256.
        return new SpriteSpec(name, Width, Height, Frame.Pixels, sketch.Layers, Tiles: true);
    }
}
