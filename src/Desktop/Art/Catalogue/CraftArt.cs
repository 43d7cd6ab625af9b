using NovaRaid.Desktop.Art.Catalogue.Hulls;
using NovaRaid.Desktop.Art.Raster;
using NovaRaid.Desktop.Art.Raster.Shapes;
using NovaRaid.Game.Content;
using static NovaRaid.Desktop.Art.Catalogue.Hulls.PartRole;
using static NovaRaid.Desktop.Art.Raster.Figures;

namespace NovaRaid.Desktop.Art.Catalogue;

/// <summary>Every ship, enemy, boss and vehicle, all painted by the hull painter.</summary>
internal static class CraftArt
{
    private static readonly string[] Enemies =
        [SpriteNames.Enemy1, SpriteNames.Enemy2, SpriteNames.Enemy3, SpriteNames.Enemy4, SpriteNames.Enemy5, SpriteNames.Enemy6];

    private static readonly string[] Bosses =
        [SpriteNames.Boss1, SpriteNames.Boss2, SpriteNames.Boss3, SpriteNames.Boss4, SpriteNames.Boss5, SpriteNames.Boss6];

    public static IEnumerable<SpriteSpec> All()
    {
        yield return Craft(SpriteNames.ShipPlayer, 128, 128, PlayerDesigns.Ship);
        yield return Craft(SpriteNames.ShipEscort, 72, 72, PlayerDesigns.EscortDrone);
        yield return Craft(SpriteNames.RescueCraft, 160, 160, PlayerDesigns.RescueCraft);
        yield return new SpriteSpec(SpriteNames.Helicopter, 160, 160, Helicopter());
        for (int i = 0; i < Enemies.Length; i++)
        {
            yield return Craft(Enemies[i], 112, 112, EnemyDesigns.Fighters[i]);
        }
        yield return Craft(SpriteNames.EnemyLaser, 128, 128, EnemyDesigns.LaserCarrier);
        yield return Craft(SpriteNames.EnemyHeart, 120, 120, EnemyDesigns.HeartCarrier);
        yield return Craft(SpriteNames.EnemyChaser, 104, 104, EnemyDesigns.Chaser);
        yield return Craft(SpriteNames.EnemyTurret, 104, 104, EnemyDesigns.Turret);
        yield return Craft(SpriteNames.BossTurret, 144, 144, EnemyDesigns.BossTurret);
        for (int i = 0; i < Bosses.Length; i++)
        {
            var (w, h) = BossDesigns.Sizes[i];
            yield return Craft(Bosses[i], w, h, BossDesigns.All[i]);
        }
    }

    public static SpriteSpec Craft(string name, int width, int height, HullDesign design) =>
        new(name, width, height, HullPainter.Paint(design));

    /// <summary>Top-down rescue helicopter: a hull-painted body under a blurred rotor disc.</summary>
    private static Sketch Helicopter()
    {
        var palette = Palette.Of(0xE8ECF2, 0x3A6A4A, 0x4E8A5E, 0xFFE060, 0xFFC040, 0x9FE0FF, 0xFF4040, 0xFFE060);
        var sketch = HullPainter.Paint(new HullDesign(palette,
        [
            new(Cannon, Twin(k => new Capsule(0.24f * k, -0.36f, 0.24f * k, 0.3f, 0.03f))),
            new(Wing, new Capsule(0, 0.1f, 0, 0.86f, 0.06f)),
            new(Fin, new RoundRect(0, 0.82f, 0.22f, 0.05f, 0.03f)),
            new(Hull, new Ellipse(0, -0.16f, 0.22f, 0.4f)),
            new(Canopy, new Ellipse(0, -0.36f, 0.15f, 0.17f)),
            new(Core, new Union(new RoundRect(0, 0.06f, 0.03f, 0.09f, 0.01f), new RoundRect(0, 0.06f, 0.09f, 0.03f, 0.01f))),
            new(Light, new Circle(0, 0.9f, 0.03f)),
        ], Line: 0.02f, Halo: 0.1f));
        var disc = new Circle(0, -0.1f, 0.8f);
        sketch.Light(disc, Ink.Radial(0, -0.1f, 0.8f, Rgba.White.WithAlpha(0.02f), Rgba.White.WithAlpha(0.1f), Rgba.White.WithAlpha(0.03f)));
        sketch.Stroke(disc, 0.012f, Rgba.Hex(0xBFE8FF), 0.35f, Blend.Add);
        var blades = new Union(
            new Rotated(new RoundRect(0, -0.1f, 0.78f, 0.035f, 0.03f), 0.5f, 0, -0.1f),
            new Rotated(new RoundRect(0, -0.1f, 0.78f, 0.035f, 0.03f), 0.5f + MathF.PI / 2, 0, -0.1f));
        sketch.Fill(blades, Ink.Linear(-0.8f, -0.9f, 0.8f, 0.7f, Rgba.Hex(0x7A8494), Rgba.Hex(0x2A303A)), 0.9f);
        sketch.Stroke(blades, 0.012f, Rgba.Hex(0xBFE8FF), 0.5f);
        sketch.Fill(new Circle(0, -0.1f, 0.07f), Ink.Radial(-0.02f, -0.12f, 0.08f, Rgba.Hex(0xE0E6F0), Rgba.Hex(0x505868)));
        return sketch;
    }
}
