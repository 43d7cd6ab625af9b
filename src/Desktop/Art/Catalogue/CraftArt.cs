/*
 * Builds the sprite specs for all craft by pairing names and canvas sizes with hull designs kept
 * in other classes. The iterator runs lazily: a design is painted into a sketch only when the
 * caller reaches its entry. Most entries take one path, from design through HullPainter.Paint to a
 * SpriteSpec. The helicopter leaves it, because its rotors have to be added to the sketch after
 * the hull has been painted. Pixels come later, when ArtAtlas renders each spec.
 */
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
    /// <summary>
    /// The order is a contract with EnemyDesigns.Fighters: index 0 pairs Enemy1 with the dart,
    /// index 5 pairs Enemy6 with the beetle. Reordering one list alone gives a name another craft's
    /// picture.
    /// </summary>
    private static readonly string[] Enemies =
        [SpriteNames.Enemy1, SpriteNames.Enemy2, SpriteNames.Enemy3, SpriteNames.Enemy4, SpriteNames.Enemy5, SpriteNames.Enemy6];

    /// <summary>
    /// Paired by index with both BossDesigns.All and BossDesigns.Sizes, so a new boss needs an
    /// entry at the same place in all three.
    /// </summary>
    private static readonly string[] Bosses =
        [SpriteNames.Boss1, SpriteNames.Boss2, SpriteNames.Boss3, SpriteNames.Boss4, SpriteNames.Boss5, SpriteNames.Boss6];

    public static IEnumerable<SpriteSpec> All()
    {
        yield return Craft(SpriteNames.ShipPlayer, 128, 128, PlayerDesigns.Ship);
        yield return Craft(SpriteNames.ShipEscort, 72, 72, PlayerDesigns.EscortDrone);
        yield return Craft(SpriteNames.RescueCraft, 160, 160, PlayerDesigns.RescueCraft);
        // Bypasses Craft because this sketch holds more than a painted hull.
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
            // The loop is bounded by the names: a design or size list that is too short throws
            // here during enumeration, while surplus entries go unnoticed.
            var (w, h) = BossDesigns.Sizes[i];
            yield return Craft(Bosses[i], w, h, BossDesigns.All[i]);
        }
    }

    /// <summary>
    /// Names must be unique across the catalogue, since ArtAtlas.Generate adds each one to a
    /// dictionary that throws on a duplicate key.
    /// </summary>
    public static SpriteSpec Craft(string name, int width, int height, HullDesign design) =>
        new(name, width, height, HullPainter.Paint(design));

    /// <summary>Top-down rescue helicopter: a hull-painted body under a blurred rotor disc.</summary>
    private static Sketch Helicopter()
    {
        var palette = Palette.Of(0xF0F2F6, 0xD8483A, 0x9AA4B4, 0xFF9A6A, 0xFF6A4A, 0x8AD8FF, 0xFF3A3A, 0xFFE060);
        // Unlike the enemies this craft points up: y grows downwards, the canopy sits at -0.36 and
        // the tail boom runs to 0.8. The core is a cross made from two bars sharing the centre (0,
        // 0.12).
        var sketch = HullPainter.Paint(new HullDesign(palette,
        [
            new(Armor, Twin(k => new Capsule(0.3f * k, -0.5f, 0.3f * k, 0.26f, 0.035f))),
            new(Armor, Twin(k => new Capsule(0.3f * k, -0.3f, 0.2f * k, -0.26f, 0.02f))),
            new(Wing, new Polygon([-0.07f, 0.2f, 0.07f, 0.2f, 0.04f, 0.8f, -0.04f, 0.8f])),
            new(Fin, new RoundRect(0, 0.72f, 0.2f, 0.045f, 0.03f)),
            new(Hull, new Ellipse(0, -0.12f, 0.27f, 0.44f)),
            new(Seam, new Capsule(-0.22f, 0.08f, 0.22f, 0.08f, 0.001f)),
            new(Canopy, new Ellipse(0, -0.36f, 0.19f, 0.17f)),
            new(Core, new Union(new RoundRect(0, 0.12f, 0.035f, 0.11f, 0.01f), new RoundRect(0, 0.12f, 0.11f, 0.035f, 0.01f))),
            new(Light, new Circle(0, 0.58f, 0.03f)),
        ], Line: 0.02f, Halo: 0.1f));
        // Rotor adds to the sketch in place, so it must follow Paint to lie over the body. The
        // main disc spans y from -0.9 to 0.7, inside the canvas edge at 1.
        Rotor(sketch, 0, -0.1f, 0.8f, 0.035f, 0.5f);
        Rotor(sketch, 0.1f, 0.8f, 0.14f, 0.016f, 1.1f);
        return sketch;
    }

    /// <summary>A spinning rotor: a faint blurred disc with two crossed blades and a hub.</summary>
    private static void Rotor(Sketch sketch, float x, float y, float radius, float blade, float angle)
    {
        var disc = new Circle(x, y, radius);
        sketch.Light(disc, Ink.Radial(x, y, radius, Rgba.White.WithAlpha(0.03f), Rgba.White.WithAlpha(0.12f), Rgba.White.WithAlpha(0.04f)));
        sketch.Stroke(disc, 0.012f, Rgba.Hex(0xBFE8FF), 0.35f, Blend.Add);
        var arm = new RoundRect(x, y, radius * 0.97f, blade, blade * 0.8f);
        // The arm is symmetrical about the hub, so two copies a quarter turn apart make a full
        // cross of four blade halves. Joining them first lets the fill and the stroke treat the
        // cross as one outline.
        var blades = new Union(new Rotated(arm, angle, x, y), new Rotated(arm, angle + MathF.PI / 2, x, y));
        sketch.Fill(blades, Ink.Linear(x - radius, y - radius, x + radius, y + radius, Rgba.Hex(0x8A94A4), Rgba.Hex(0x2A303A)), 0.92f);
        sketch.Stroke(blades, 0.012f, Rgba.Hex(0xBFE8FF), 0.5f);
        // Comes last to cover the crossing of the blades. The gradient's centre is shifted up and
        // left by 0.6 of the blade size, which puts the highlight off centre.
        sketch.Fill(new Circle(x, y, blade * 2), Ink.Radial(x - blade * 0.6f, y - blade * 0.6f, blade * 2.4f, Rgba.Hex(0xE0E6F0), Rgba.Hex(0x505868)));
    }
}
