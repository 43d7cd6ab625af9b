namespace NovaRaid.Desktop.Art.Catalogue.Hulls;

/// <summary>A craft as parts listed back to front, in design units (x from -1 to 1, y down).</summary>
/// <param name="Line">Neon outline width, in design units.</param>
internal sealed record HullDesign(Palette Palette, IReadOnlyList<Part> Parts, float Line = 0.024f, float Halo = 0.14f);
