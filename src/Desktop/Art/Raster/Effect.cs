using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster;

internal enum EffectKind
{
    Fill,
    Stroke,
    Glow,
    Rim,
}

/// <summary>How a layer turns a shape's distance into coverage.</summary>
internal readonly record struct Effect(EffectKind Kind, float Size)
{
    public static readonly Effect Fill = new(EffectKind.Fill, 0);

    /// <summary>Outline of the given width centred on the edge.</summary>
    public static Effect Stroke(float width) => new(EffectKind.Stroke, width);

    /// <summary>Soft halo fading out over the given distance beyond the edge.</summary>
    public static Effect Glow(float radius) => new(EffectKind.Glow, radius);

    /// <summary>Inside band along the edge, strongest at the edge: bevels and neon rims.</summary>
    public static Effect Rim(float width) => new(EffectKind.Rim, width);

    /// <summary>How far past the shape's bounds this effect can reach.</summary>
    public float Reach => Kind switch
    {
        EffectKind.Stroke => Size * 0.5f + 1,
        EffectKind.Glow => Size + 1,
        _ => 1,
    };

    /// <summary>Distances outside (Inner, Outer) surely give no coverage; below Solid it is surely full.</summary>
    public (float Inner, float Outer, float Solid) Span => Kind switch
    {
        EffectKind.Fill => (float.NegativeInfinity, 0.5f, -0.5f),
        EffectKind.Stroke => (-(Size * 0.5f + 0.5f), Size * 0.5f + 0.5f, float.NegativeInfinity),
        EffectKind.Glow => (float.NegativeInfinity, Size, 0),
        _ => (-Size, 0.5f, float.NegativeInfinity),
    };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Coverage(float d)
    {
        switch (Kind)
        {
            case EffectKind.Fill:
                return Math.Clamp(0.5f - d, 0f, 1f);
            case EffectKind.Stroke:
                return Math.Clamp(0.5f - (MathF.Abs(d) - Size * 0.5f), 0f, 1f);
            case EffectKind.Glow:
                if (d <= 0)
                {
                    return 1;
                }
                float t = 1f - d / Size;
                return t <= 0 ? 0 : t * t * t;
            default:
                float edge = Math.Clamp(0.5f - d, 0f, 1f);
                float band = Math.Clamp(1f + d / Size, 0f, 1f);
                return edge * band * band;
        }
    }
}
