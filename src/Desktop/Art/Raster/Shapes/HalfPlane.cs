using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Shapes;

/// <summary>Everything on the side of the line through (px,py) that the normal (nx,ny) points away from.</summary>
internal sealed class HalfPlane : Shape
{
    private readonly float _px, _py, _nx, _ny;

    public HalfPlane(float px, float py, float nx, float ny)
    {
        float len = MathF.Sqrt(nx * nx + ny * ny);
        (_px, _py, _nx, _ny) = (px, py, nx / len, ny / len);
    }

    public override RectF Bounds => RectF.Infinite;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y) => (x - _px) * _nx + (y - _py) * _ny;
}
