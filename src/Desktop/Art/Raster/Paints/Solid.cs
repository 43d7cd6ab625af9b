/*
 * Gives one colour at every point, premultiplied once here because Sample runs for each covered
 * pixel.
 */
using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Paints;

internal sealed class Solid(Rgba colour) : Paint
{
    private readonly Rgba _premultiplied = colour.Premultiplied();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override Rgba Sample(float x, float y) => _premultiplied;
}
