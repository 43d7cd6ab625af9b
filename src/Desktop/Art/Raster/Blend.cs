namespace NovaRaid.Desktop.Art.Raster;

internal enum Blend
{
    /// <summary>Source over.</summary>
    Normal,

    /// <summary>Light adds up: glows, flares, cores.</summary>
    Add,

    /// <summary>Paints only where something is already drawn, keeping its alpha: shading and panel lines.</summary>
    Atop,

    /// <summary>Cuts holes.</summary>
    Erase,
}
