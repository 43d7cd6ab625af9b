/*
 * Holds the craft of the player's side as data, built once when the type is initialised and then
 * shared. Each design lists its parts in paint order, so a later entry covers an earlier one.
 * Mirror takes half an outline that starts and ends on x = 0, while Twin builds a pair by flipping
 * the sign of k.
 */
using NovaRaid.Desktop.Art.Raster.Shapes;
using static NovaRaid.Desktop.Art.Catalogue.Hulls.PartRole;
using static NovaRaid.Desktop.Art.Raster.Figures;

namespace NovaRaid.Desktop.Art.Catalogue.Hulls;

/// <summary>The player's side: nose up, cool blues and cyan.</summary>
internal static class PlayerDesigns
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the palettes must stay above the designs;
    /// below them, each design would capture null.
    /// </summary>
    private static readonly Palette Player = Palette.Of(0xD8E4F2, 0x24508E, 0x3A7ED0, 0x4DEBFF, 0x2A9CFF, 0x8AF6FF, 0x7FF0FF, 0x55D8FF);
    private static readonly Palette Escort = Palette.Of(0xCFE9E6, 0x1F6A78, 0x2FA7B0, 0x62FFE4, 0x22D6C4, 0xA6FFF2, 0x7FFFE8, 0x52FFD8);
    private static readonly Palette Rescue = Palette.Of(0xF2F4F8, 0xD8612A, 0xF29A3A, 0xFFD27A, 0xFF9A3C, 0x9FE8FF, 0xFFE7A0, 0xFFC26B);

    /// <summary>
    /// Seam capsules are almost without thickness; their visible width comes from the painter's
    /// stroke, here 0.024 * 0.9 = 0.0216.
    /// </summary>
    public static HullDesign Ship { get; } = new(Player,
    [
        new(Engine, Twin(k => new Ellipse(0.11f * k, 0.8f, 0.075f, 0.17f))),
        new(Wing, Mirror(0, -0.12f, 0.36f, 0.04f, 0.8f, 0.4f, 0.82f, 0.56f, 0.52f, 0.56f, 0.3f, 0.46f, 0, 0.5f)),
        new(Cannon, Twin(k => new Capsule(0.79f * k, 0.12f, 0.79f * k, 0.56f, 0.045f))),
        new(Armor, Twin(k => new Polygon([0.15f * k, -0.2f, 0.33f * k, 0.12f, 0.31f * k, 0.5f, 0.17f * k, 0.58f]))),
        new(Hull, Mirror(0, -0.9f, 0.08f, -0.72f, 0.16f, -0.34f, 0.2f, 0.18f, 0.16f, 0.64f, 0, 0.72f)),
        new(Seam, new Capsule(0, -0.05f, 0, 0.55f, 0.001f)),
        new(Seam, Twin(k => new Capsule(0.12f * k, 0.25f, 0.06f * k, 0.55f, 0.001f))),
        new(Canopy, new Ellipse(0, -0.36f, 0.075f, 0.2f)),
        new(Light, Twin(k => new Circle(0.79f * k, 0.1f, 0.035f))),
    ]);

    /// <summary>
    /// The larger Line widens more than the outline: the painter derives bevel inset, rim and seams
    /// from it too.
    /// </summary>
    public static HullDesign EscortDrone { get; } = new(Escort,
    [
        new(Engine, new Ellipse(0, 0.78f, 0.12f, 0.2f)),
        new(Wing, Mirror(0, -0.3f, 0.66f, 0.42f, 0.7f, 0.6f, 0.38f, 0.5f, 0, 0.58f)),
        new(Hull, Mirror(0, -0.82f, 0.16f, -0.4f, 0.22f, 0.3f, 0.12f, 0.66f, 0, 0.7f)),
        new(Canopy, new Circle(0, -0.12f, 0.11f)),
        new(Light, Twin(k => new Circle(0.62f * k, 0.5f, 0.05f))),
    ], Line: 0.035f, Halo: 0.18f);

    /// <summary>
    /// Engines, armour pods and pod seams share x = 0.42 and must move together. The core's two
    /// bars form one cross, shaded as a whole around (0, 0.22).
    /// </summary>
    public static HullDesign RescueCraft { get; } = new(Rescue,
    [
        new(Engine, Twin(k => new Ellipse(0.42f * k, 0.76f, 0.09f, 0.16f))),
        new(Wing, Mirror(0, -0.2f, 0.5f, -0.28f, 0.86f, 0.05f, 0.86f, 0.3f, 0.5f, 0.4f, 0, 0.36f)),
        new(Armor, Twin(k => new RoundRect(0.42f * k, 0.2f, 0.13f, 0.5f, 0.12f))),
        new(Hull, new RoundRect(0, -0.02f, 0.24f, 0.7f, 0.22f)),
        new(Seam, Twin(k => new Capsule(0.42f * k, -0.1f, 0.42f * k, 0.5f, 0.001f))),
        new(Canopy, new Ellipse(0, -0.4f, 0.16f, 0.2f)),
        new(Core, new Union(new RoundRect(0, 0.22f, 0.035f, 0.12f, 0.015f), new RoundRect(0, 0.22f, 0.12f, 0.035f, 0.015f))),
        new(Light, Twin(k => new Circle(0.84f * k, 0.17f, 0.04f))),
    ]);
}
