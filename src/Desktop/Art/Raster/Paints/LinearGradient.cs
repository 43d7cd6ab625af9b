/*
 * Colours a point by its position along the line from start to end, projected and looked up in the
 * ramp.
 */
using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Paints;

internal sealed class LinearGradient : Paint
{
    private readonly float _x0, _y0, _dx, _dy;
    private readonly Ramp _ramp;

    public LinearGradient(float x0, float y0, float x1, float y1, Ramp ramp)
    {
        float len2 = (x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0);
        (_x0, _y0, _ramp) = (x0, y0, ramp);
        // From (0,0) to (10,0) this is 0.1, so x = 5 samples the ramp at 0.5. Equal end points
        // give 0 everywhere.
        _dx = len2 > 0 ? (x1 - x0) / len2 : 0;
        _dy = len2 > 0 ? (y1 - y0) / len2 : 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override Rgba Sample(float x, float y) => _ramp.At((x - _x0) * _dx + (y - _y0) * _dy);
}
