namespace NovaRaid.Desktop.Art.Catalogue;

/// <summary>The whole art set, family by family.</summary>
internal static class SpriteCatalogue
{
    public static List<SpriteSpec> All() =>
    [
        .. CraftArt.All(),
        .. ShotArt.All(),
        .. PickupArt.All(),
        .. SpaceArt.All(),
        .. FxArt.All(),
        .. UiArt.All(),
    ];
}
