/*
 * Describes the hostile craft as data, each design being a palette with a list of shapes tagged by
 * role. CraftArt.All reads the fighters by index and the special craft by property, and the hull
 * painter turns each into a sketch. The two turrets come from one shared builder that differs only
 * in palette and barrel layout. The designs are built once, on class initialisation, and reused
 * afterwards. Coordinates are relative to the canvas with the centre at (0, 0) and y growing
 * downwards, so noses, guns and pincers point to positive y. None of these designs sets Line or
 * Halo, so they take the defaults of HullDesign.
 */
using NovaRaid.Desktop.Art.Raster.Shapes;
using static NovaRaid.Desktop.Art.Catalogue.Hulls.PartRole;
using static NovaRaid.Desktop.Art.Raster.Figures;

namespace NovaRaid.Desktop.Art.Catalogue.Hulls;

/// <summary>Hostile craft: nose down, warm or toxic hues, each a different outline.</summary>
internal static class EnemyDesigns
{
    /// <summary>
    /// The order must match the enemy names in CraftArt, from the dart as Enemy1 to the beetle as
    /// Enemy6. Around supplies an angle to each copy, and its second argument turns the whole set:
    /// the saucer's eight armour discs start at 0 and its lamps at π/8, half of the π/4 spacing, so
    /// each lamp falls between two discs. The hex's spikes are triangles whose base corners lie
    /// 0.22 radians either side of the tip's angle, at radius 0.42. That is inside the 0.58 wing,
    /// so the bases are rooted in the body and only the points, reaching 0.9, stand out.
    /// </summary>
    public static IReadOnlyList<HullDesign> Fighters { get; } =
    [
        // Dart: thin arrow with swept-back blades.
        new(Palette.Of(0x6A1F2E, 0x8E1B38, 0xC23B55, 0xFF4D6D, 0xFF2250, 0xFFB0C0, 0xFF6A80, 0xFF7A3D),
        [
            new(Engine, Twin(k => new Ellipse(0.12f * k, -0.74f, 0.07f, 0.15f))),
            new(Wing, Mirror(0, -0.4f, 0.78f, -0.78f, 0.72f, -0.5f, 0.24f, 0.22f, 0, 0.3f)),
            new(Hull, Mirror(0, -0.66f, 0.17f, -0.52f, 0.22f, 0.08f, 0.1f, 0.6f, 0, 0.86f)),
            new(Seam, new Capsule(0, -0.45f, 0, 0.05f, 0.001f)),
            new(Canopy, new Ellipse(0, 0.3f, 0.07f, 0.15f)),
            new(Light, Twin(k => new Circle(0.72f * k, -0.62f, 0.04f))),
        ]),
        // Saucer: round disc with a dome and rim lamps.
        new(Palette.Of(0x3A6B2A, 0x1E4A26, 0x5FA040, 0x8CFF5A, 0x5CFF6A, 0xD8FFB0, 0xB8FF70, 0x8CFF5A),
        [
            new(Wing, new Circle(0, 0, 0.74f)),
            new(Cannon, Twin(k => new Capsule(0.3f * k, 0.55f, 0.22f * k, 0.86f, 0.05f))),
            new(Armor, Around(8, 0, a => new Circle(0.56f * MathF.Cos(a), 0.56f * MathF.Sin(a), 0.09f))),
            new(Hull, new Circle(0, 0, 0.42f)),
            new(Seam, new Circle(0, 0, 0.32f)),
            new(Canopy, new Circle(0, 0, 0.22f)),
            new(Light, Around(8, MathF.PI / 8, a => new Circle(0.66f * MathF.Cos(a), 0.66f * MathF.Sin(a), 0.03f))),
        ]),
        // Crab: squat body with two pincers reaching forward.
        new(Palette.Of(0x7A4A1E, 0x5A2E10, 0xC8772A, 0xFFA640, 0xFF8A1E, 0xFFE0A0, 0xFFC060, 0xFFB040),
        [
            new(Engine, Twin(k => new Ellipse(0.2f * k, -0.62f, 0.08f, 0.14f))),
            new(Wing, Twin(k => new Polygon([0.25f * k, -0.1f, 0.82f * k, -0.05f, 0.8f * k, 0.55f, 0.6f * k, 0.88f, 0.56f * k, 0.56f, 0.3f * k, 0.3f]))),
            new(Fin, Twin(k => new Polygon([0.3f * k, -0.4f, 0.7f * k, -0.7f, 0.62f * k, -0.38f, 0.36f * k, -0.16f]))),
            new(Hull, new Ellipse(0, -0.08f, 0.4f, 0.46f)),
            new(Armor, new Ellipse(0, -0.22f, 0.26f, 0.22f)),
            new(Seam, new Capsule(-0.26f, 0.1f, 0.26f, 0.1f, 0.001f)),
            new(Canopy, Twin(k => new Circle(0.13f * k, 0.24f, 0.07f))),
        ]),
        // Manta: wide ray with a whip tail.
        new(Palette.Of(0x4A2A7A, 0x2E1A5A, 0x7A4AC8, 0xC06BFF, 0x9B4DFF, 0xF0C8FF, 0xD890FF, 0xC06BFF),
        [
            new(Engine, new Ellipse(0, -0.5f, 0.1f, 0.14f)),
            new(Fin, new Polygon([-0.03f, -0.4f, 0.03f, -0.4f, 0.012f, -0.92f, -0.012f, -0.92f])),
            new(Wing, Mirror(0, -0.36f, 0.42f, -0.28f, 0.94f, 0.16f, 0.86f, 0.32f, 0.42f, 0.2f, 0.22f, 0.52f, 0, 0.72f)),
            new(Hull, new Ellipse(0, 0.06f, 0.2f, 0.42f)),
            new(Seam, Twin(k => new Capsule(0.3f * k, -0.12f, 0.7f * k, 0.16f, 0.001f))),
            new(Canopy, Twin(k => new Ellipse(0.08f * k, 0.3f, 0.045f, 0.07f))),
        ]),
        // Hex: six-sided pod with spikes round a glowing core.
        new(Palette.Of(0x6E6420, 0x4A4410, 0xA89430, 0xFFE640, 0xFFD21E, 0xFFF6B0, 0xFFEE70, 0xFFE640),
        [
            new(Fin, Around(6, MathF.PI / 6, a => new Polygon([
                0.42f * MathF.Cos(a - 0.22f), 0.42f * MathF.Sin(a - 0.22f),
                0.9f * MathF.Cos(a), 0.9f * MathF.Sin(a),
                0.42f * MathF.Cos(a + 0.22f), 0.42f * MathF.Sin(a + 0.22f)]))),
            new(Wing, Regular(0, 0, 0.58f, 6)),
            new(Hull, Regular(0, 0, 0.4f, 6, MathF.PI / 6)),
            new(Seam, Regular(0, 0, 0.48f, 6)),
            new(Core, new Circle(0, 0, 0.18f)),
        ]),
        // Beetle: heavy twin shell halves and a blunt head with mandibles.
        new(Palette.Of(0x1E4A5A, 0x123040, 0x2A7890, 0x3DFFD8, 0x20E0C0, 0xB0FFF0, 0x70FFE0, 0x3DFFD8),
        [
            new(Engine, new Ellipse(0, -0.72f, 0.12f, 0.14f)),
            new(Fin, Twin(k => new Polygon([0.16f * k, 0.6f, 0.32f * k, 0.66f, 0.2f * k, 0.92f, 0.06f * k, 0.82f]))),
            new(Hull, new Ellipse(0, 0.58f, 0.24f, 0.2f)),
            new(Cannon, Twin(k => new Capsule(0.62f * k, -0.2f, 0.62f * k, 0.42f, 0.06f))),
            new(Armor, Twin(k => new Ellipse(0.25f * k, -0.06f, 0.3f, 0.62f))),
            new(Seam, Twin(k => new Capsule(0.25f * k, -0.5f, 0.25f * k, 0.3f, 0.001f))),
            new(Canopy, Twin(k => new Circle(0.1f * k, 0.62f, 0.06f))),
            new(Light, Twin(k => new Circle(0.62f * k, 0.44f, 0.04f))),
        ]),
    ];

    /// <summary>Carries a beam emitter between two prongs.</summary>
    public static HullDesign LaserCarrier { get; } = new(
        Palette.Of(0x3A2A40, 0x2A1630, 0x5A3A66, 0xFF3A5A, 0xFF1E46, 0xFFB0C0, 0xFF3040, 0xFF6A3D),
        [
            new(Engine, Twin(k => new Ellipse(0.2f * k, -0.74f, 0.08f, 0.14f))),
            new(Wing, Mirror(0, -0.6f, 0.55f, -0.55f, 0.82f, -0.2f, 0.6f, 0.05f, 0, 0.1f)),
            new(Armor, Twin(k => new Polygon([0.14f * k, -0.3f, 0.36f * k, -0.2f, 0.34f * k, 0.86f, 0.22f * k, 0.72f, 0.14f * k, 0.3f]))),
            new(Hull, new Ellipse(0, -0.2f, 0.2f, 0.46f)),
            new(Seam, Twin(k => new Capsule(0.5f * k, -0.46f, 0.66f * k, -0.18f, 0.001f))),
            new(Core, new Circle(0, 0.42f, 0.15f)),
            new(Light, Twin(k => new Circle(0.28f * k, 0.8f, 0.035f))),
        ]);

    /// <summary>Bulbous medic-like carrier with a heart-shaped core; drops a heart.</summary>
    public static HullDesign HeartCarrier { get; } = new(
        Palette.Of(0xF0D8E4, 0x8A2E5A, 0xD0548A, 0xFF7AB8, 0xFF4A9A, 0xFFD0E8, 0xFF3A7A, 0xFF8AC0),
        [
            new(Engine, Twin(k => new Ellipse(0.3f * k, -0.7f, 0.08f, 0.13f))),
            new(Wing, Twin(k => new Ellipse(0.52f * k, -0.12f, 0.3f, 0.5f))),
            new(Hull, new Circle(0, 0, 0.5f)),
            new(Seam, new Circle(0, 0, 0.4f)),
            new(Core, Heart(0, 0.02f, 0.28f)),
            new(Light, Twin(k => new Circle(0.66f * k, 0.3f, 0.04f))),
        ]);

    /// <summary>Homing hunter: a needle with forward blades and a long flare.</summary>
    public static HullDesign Chaser { get; } = new(
        Palette.Of(0x2A3A1A, 0x3A5A10, 0x6A9A20, 0xD8FF3A, 0xB0FF1E, 0xF4FFB0, 0xE0FF70, 0xD8FF3A),
        [
            new(Engine, new Ellipse(0, -0.76f, 0.1f, 0.22f)),
            new(Wing, Twin(k => new Polygon([0.08f * k, -0.3f, 0.7f * k, 0.25f, 0.62f * k, 0.62f, 0.12f * k, 0.1f]))),
            new(Hull, Mirror(0, -0.6f, 0.12f, -0.4f, 0.13f, 0.3f, 0, 0.92f)),
            new(Canopy, new Ellipse(0, 0.1f, 0.055f, 0.16f)),
            new(Light, Twin(k => new Circle(0.64f * k, 0.58f, 0.04f))),
        ]);

    /// <summary>Fixed gun emplacement: armoured octagon base, dome, twin barrels.</summary>
    public static HullDesign Turret { get; } = TurretDesign(
        Palette.Of(0x5A5F6E, 0x2A2F3A, 0x3E4452, 0xFF6A3A, 0xFF4A2A, 0xFFD0A0, 0xFF7A3A, 0xFF6A3A), twin: true);

    /// <summary>The gun bosses mount: the same build, one heavy barrel and a cold palette.</summary>
    public static HullDesign BossTurret { get; } = TurretDesign(
        Palette.Of(0x6A7080, 0x2A2E3A, 0x454C5C, 0xFF3AC8, 0xFF1EA0, 0xFFC0F0, 0xFF50D0, 0xFF3AC8), twin: false);

    /// <summary>
    /// The flag picks between two barrel layouts, and barrel, sleeve and muzzle lamp must agree.
    /// Twin barrels stand at x = ±0.15 and end at y = 0.8, with lamps at 0.84; the single barrel is
    /// thicker, 0.09 against 0.06, and ends at 0.82 with its lamp at 0.86. Changing a length means
    /// changing the sleeve and lamp of the same branch. Both layouts start at y = 0.1, within the
    /// hull circle of radius 0.38, so no gap opens between gun and dome. The two octagons share the
    /// turn of π/8, half their corner spacing, which keeps the seam parallel to the rim.
    /// </summary>
    private static HullDesign TurretDesign(Palette palette, bool twin) => new(palette,
    [
        new(Wing, Regular(0, 0, 0.7f, 8, MathF.PI / 8)),
        new(Seam, Regular(0, 0, 0.58f, 8, MathF.PI / 8)),
        new(Cannon, twin
            ? Twin(k => new Capsule(0.15f * k, 0.1f, 0.15f * k, 0.8f, 0.06f))
            : new Capsule(0, 0.1f, 0, 0.82f, 0.09f)),
        new(Armor, twin
            ? Twin(k => new RoundRect(0.15f * k, 0.72f, 0.085f, 0.06f, 0.03f))
            : new RoundRect(0, 0.74f, 0.13f, 0.07f, 0.03f)),
        new(Hull, new Circle(0, 0, 0.38f)),
        new(Armor, new Circle(0, -0.04f, 0.24f)),
        new(Core, new Circle(0, 0.02f, 0.1f)),
        new(Light, twin ? Twin(k => new Circle(0.15f * k, 0.84f, 0.04f)) : new Circle(0, 0.86f, 0.055f)),
    ]);
}
