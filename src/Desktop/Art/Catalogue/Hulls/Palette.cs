using NovaRaid.Desktop.Art.Raster;

namespace NovaRaid.Desktop.Art.Catalogue.Hulls;

/// <summary>Colours of a craft. Accent is the neon trim; Glow the halo around the silhouette.</summary>
internal sealed record Palette(Rgba Hull, Rgba Wing, Rgba Armor, Rgba Accent, Rgba Glow, Rgba Canopy, Rgba Core, Rgba Engine)
{
    public static Palette Of(uint hull, uint wing, uint armor, uint accent, uint glow, uint canopy, uint core, uint engine) =>
        new(Rgba.Hex(hull), Rgba.Hex(wing), Rgba.Hex(armor), Rgba.Hex(accent), Rgba.Hex(glow), Rgba.Hex(canopy), Rgba.Hex(core), Rgba.Hex(engine));
}
