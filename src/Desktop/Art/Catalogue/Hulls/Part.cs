/*
 * Pairs a shape with the role that selects its shading.
 */
using NovaRaid.Desktop.Art.Raster;

namespace NovaRaid.Desktop.Art.Catalogue.Hulls;

internal sealed record Part(PartRole Role, Shape Shape);
