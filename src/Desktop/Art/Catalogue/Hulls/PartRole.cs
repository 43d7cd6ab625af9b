namespace NovaRaid.Desktop.Art.Catalogue.Hulls;

/// <summary>What a piece of a craft is; the role decides how it is shaded.</summary>
internal enum PartRole
{
    /// <summary>Exhaust flare, drawn as additive light behind the hull.</summary>
    Engine,
    Wing,
    Fin,
    Cannon,
    Hull,
    Armor,

    /// <summary>Dark seam lines painted onto what is already there.</summary>
    Seam,
    Canopy,

    /// <summary>Glowing energy heart of the craft.</summary>
    Core,

    /// <summary>Small additive lamp.</summary>
    Light,
}
