using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster.Shapes;

/// <summary>A shape grown outward by a margin, which also rounds its corners.</summary>
internal sealed class Inflated(Shape inner, float by) : Shape
{
    public override RectF Bounds => inner.Bounds.Inflate(by);

    public override float Slope => inner.Slope;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y) => inner.Distance(x, y) - by;
}
