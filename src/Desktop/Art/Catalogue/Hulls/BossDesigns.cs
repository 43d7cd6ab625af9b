/*
 * Holds the boss artwork as plain data: a list of hull designs and a parallel list of canvas
 * sizes. CraftArt.All walks both by index, next to its own list of boss names, and passes each
 * design to the hull painter. Both lists are built once, when the class is initialised, and later
 * reads return the same objects. Shapes use canvas-relative coordinates with the centre at (0, 0)
 * and y growing downwards, so a nose lies at positive y. A design therefore does not name its
 * pixel size, which comes only from the size list.
 */
using NovaRaid.Desktop.Art.Raster.Shapes;
using static NovaRaid.Desktop.Art.Catalogue.Hulls.PartRole;
using static NovaRaid.Desktop.Art.Raster.Figures;

namespace NovaRaid.Desktop.Art.Catalogue.Hulls;

/// <summary>Six large bosses, nose down. Each has a hull, wings, cannons and a core, and its own outline.</summary>
internal static class BossDesigns
{
    /// <summary>
    /// Position decides identity: the first entry is drawn as Boss1 and the last as Boss6. Inside
    /// Twin only x is multiplied by k, so the copies differ from side to side and not in height.
    /// Lamps repeat the coordinates of the part they sit on: Warden's outer guns end at (0.64,
    /// 0.52) and their lamps are at (0.64, 0.55), so move both together. In Hive the pods' centres
    /// at 0.73 lie midway across the ring from 0.6 to 0.86, and the spokes, turned by π/6, run
    /// between them from 0.3 to 0.66, overlapping hull and ring.
    /// </summary>
    public static IReadOnlyList<HullDesign> All { get; } =
    [
        // Warden: broad delta with wing guns and a chest core.
        new(Palette.Of(0x5A2030, 0x3A1020, 0x8A2A40, 0xFF4A5A, 0xFF203A, 0xFFB0B8, 0xFF5A3A, 0xFF8040),
        [
            new(Engine, Twin(k => new Ellipse(0.16f * k, -0.66f, 0.08f, 0.1f))),
            new(Wing, Mirror(0, -0.5f, 0.5f, -0.54f, 0.96f, -0.12f, 0.92f, 0.16f, 0.46f, 0.22f, 0.26f, 0.46f, 0, 0.5f)),
            new(Cannon, Twin(k => new Capsule(0.64f * k, -0.05f, 0.64f * k, 0.52f, 0.055f))),
            new(Cannon, Twin(k => new Capsule(0.38f * k, 0.2f, 0.38f * k, 0.64f, 0.04f))),
            new(Armor, Twin(k => new Polygon([0.5f * k, -0.36f, 0.82f * k, -0.1f, 0.78f * k, 0.08f, 0.46f * k, 0.05f]))),
            new(Hull, Mirror(0, -0.74f, 0.22f, -0.62f, 0.28f, 0.18f, 0.14f, 0.7f, 0, 0.78f)),
            new(Seam, Twin(k => new Capsule(0.14f * k, -0.5f, 0.14f * k, 0.4f, 0.001f))),
            new(Core, new Circle(0, -0.04f, 0.15f)),
            new(Light, Twin(k => new Circle(0.64f * k, 0.55f, 0.035f))),
            new(Light, Twin(k => new Circle(0.9f * k, 0.1f, 0.03f))),
        ], Line: 0.012f, Halo: 0.07f),
        // Hammer: a long spine ending in a cross bar that carries four guns.
        new(Palette.Of(0x6A4A20, 0x40280E, 0xA06A2A, 0xFFA030, 0xFF8A10, 0xFFE0A0, 0xFFC040, 0xFFA030),
        [
            new(Engine, Twin(k => new Ellipse(0.1f * k, -0.68f, 0.07f, 0.09f))),
            new(Wing, Mirror(0, -0.6f, 0.45f, -0.66f, 0.6f, -0.48f, 0.24f, -0.1f, 0, -0.1f)),
            new(Cannon, Twin(k => new Union(
                new Capsule(0.82f * k, 0.3f, 0.82f * k, 0.74f, 0.05f),
                new Capsule(0.52f * k, 0.34f, 0.52f * k, 0.68f, 0.045f)))),
            new(Hull, new RoundRect(0, -0.12f, 0.2f, 0.62f, 0.14f)),
            new(Armor, new Polygon([-0.96f, 0.18f, 0.96f, 0.18f, 0.9f, 0.48f, 0.2f, 0.5f, 0, 0.66f, -0.2f, 0.5f, -0.9f, 0.48f])),
            new(Seam, Twin(k => new Capsule(0.3f * k, 0.26f, 0.3f * k, 0.44f, 0.001f))),
            new(Seam, new Capsule(0, -0.6f, 0, -0.02f, 0.001f)),
            new(Core, new Circle(0, 0.34f, 0.13f)),
            new(Light, Twin(k => new Circle(0.94f * k, 0.22f, 0.03f))),
            new(Light, Twin(k => new Circle(0.1f * k, -0.4f, 0.03f))),
        ], Line: 0.012f, Halo: 0.07f),
        // Crescent: a horned arc with a pod hanging in its hollow.
        new(Palette.Of(0x3E2A6A, 0x24164A, 0x6A48B0, 0xB070FF, 0x8A4AFF, 0xE8D0FF, 0xD070FF, 0xB070FF),
        [
            new(Wing, Crescent(0, 0.04f, 0.84f, 0.42f, 0.7f)),
            new(Cannon, Twin(k => new Capsule(0.78f * k, 0.16f, 0.74f * k, 0.5f, 0.045f))),
            new(Armor, Twin(k => new Circle(0.52f * k, -0.38f, 0.11f))),
            new(Hull, new Ellipse(0, 0.02f, 0.22f, 0.36f)),
            new(Cannon, new Capsule(0, 0.2f, 0, 0.62f, 0.05f)),
            new(Seam, new Arc(0, 0.46f, 0.92f, 0.001f, -MathF.PI / 2, 0.7f)),
            new(Core, new Circle(0, -0.06f, 0.13f)),
            new(Light, Twin(k => new Circle(0.74f * k, 0.53f, 0.035f))),
            new(Light, Twin(k => new Circle(0.52f * k, -0.38f, 0.04f))),
        ], Line: 0.012f, Halo: 0.07f),
        // Mantis: slim thorax, two scythe arms reaching down, sheer wings behind.
        new(Palette.Of(0x2A5A2A, 0x183A18, 0x3E8A3A, 0x7CFF5A, 0x4AFF3A, 0xD8FFC0, 0x9AFF50, 0x7CFF5A),
        [
            new(Engine, new Ellipse(0, -0.66f, 0.09f, 0.1f)),
            new(Wing, Twin(k => new Ellipse(0.42f * k, -0.36f, 0.5f, 0.2f))),
            new(Fin, Twin(k => new Polygon([0.2f * k, -0.2f, 0.7f * k, -0.08f, 0.92f * k, 0.3f, 0.86f * k, 0.76f, 0.74f * k, 0.4f, 0.56f * k, 0.12f, 0.2f * k, 0.06f]))),
            new(Cannon, Twin(k => new Capsule(0.3f * k, 0.05f, 0.34f * k, 0.56f, 0.045f))),
            new(Hull, Mirror(0, -0.66f, 0.16f, -0.5f, 0.2f, -0.1f, 0.12f, 0.3f, 0.18f, 0.5f, 0, 0.74f)),
            new(Seam, new Capsule(-0.12f, -0.22f, 0.12f, -0.22f, 0.001f)),
            new(Canopy, Twin(k => new Ellipse(0.09f * k, 0.52f, 0.05f, 0.07f))),
            new(Core, new Circle(0, 0.06f, 0.11f)),
            new(Light, Twin(k => new Circle(0.34f * k, 0.58f, 0.03f))),
        ], Line: 0.012f, Halo: 0.07f),
        // Fortress: chamfered armoured block bristling with gun mounts.
        new(Palette.Of(0x4A5668, 0x2A3240, 0x6A7A90, 0x4AC8FF, 0x2A9AFF, 0xC8F0FF, 0x40E0FF, 0x4AC8FF),
        [
            new(Engine, Twin(k => new Ellipse(0.4f * k, -0.66f, 0.1f, 0.08f))),
            new(Wing, Twin(k => new RoundRect(0.84f * k, 0.02f, 0.12f, 0.5f, 0.04f))),
            new(Cannon, Twin(k => new RoundRect(0.84f * k, 0.56f, 0.04f, 0.16f, 0.02f))),
            new(Cannon, Twin(k => new RoundRect(0.34f * k, 0.6f, 0.035f, 0.14f, 0.02f))),
            new(Hull, Mirror(0, -0.62f, 0.52f, -0.62f, 0.72f, -0.42f, 0.72f, 0.42f, 0.52f, 0.62f, 0, 0.62f)),
            new(Armor, Twin(k => new Circle(0.34f * k, 0.36f, 0.13f))),
            new(Armor, Twin(k => new Circle(0.42f * k, -0.34f, 0.1f))),
            new(Seam, new RoundRect(0, 0, 0.58f, 0.5f, 0.05f)),
            new(Seam, new Capsule(-0.58f, -0.12f, 0.58f, -0.12f, 0.001f)),
            new(Core, Regular(0, 0.08f, 0.17f, 6, MathF.PI / 6)),
            new(Light, Twin(k => new Circle(0.34f * k, 0.36f, 0.04f))),
            new(Light, Twin(k => new Circle(0.42f * k, -0.34f, 0.03f))),
        ], Line: 0.012f, Halo: 0.07f),
        // Hive: a spoked ring of pods round a great core.
        new(Palette.Of(0x6A2A5A, 0x40183A, 0xA04A8A, 0xFF5AD0, 0xFF2AB0, 0xFFD0F0, 0xFFD040, 0xFF5AD0),
        [
            new(Wing, new Difference(new Circle(0, 0, 0.86f), new Circle(0, 0, 0.6f))),
            new(Armor, Around(6, MathF.PI / 6, a => new Capsule(0.3f * MathF.Cos(a), 0.3f * MathF.Sin(a), 0.66f * MathF.Cos(a), 0.66f * MathF.Sin(a), 0.06f))),
            new(Cannon, Around(6, 0, a => new Circle(0.73f * MathF.Cos(a), 0.73f * MathF.Sin(a), 0.12f))),
            new(Seam, new Circle(0, 0, 0.73f)),
            new(Hull, Regular(0, 0, 0.4f, 6)),
            new(Core, new Circle(0, 0, 0.24f)),
            new(Light, Around(6, 0, a => new Circle(0.73f * MathF.Cos(a), 0.73f * MathF.Sin(a), 0.04f))),
        ], Line: 0.012f, Halo: 0.07f),
    ];

    /// <summary>Canvas size of each boss, in pixels.</summary>
    public static IReadOnlyList<(int Width, int Height)> Sizes { get; } =
        [(480, 400), (480, 400), (480, 400), (480, 400), (480, 400), (448, 448)];
}
