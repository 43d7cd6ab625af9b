using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Art.Raster;

/// <summary>Colour stops along [0,1], blended in premultiplied space so fades to clear stay clean.</summary>
internal sealed class Ramp
{
    private readonly float[] _at;
    private readonly Rgba[] _colour;

    /// <summary>Stops evenly spread from 0 to 1.</summary>
    public Ramp(params Rgba[] colours)
    {
        _colour = new Rgba[colours.Length];
        _at = new float[colours.Length];
        for (int i = 0; i < colours.Length; i++)
        {
            _colour[i] = colours[i].Premultiplied();
            _at[i] = colours.Length == 1 ? 0 : i / (float)(colours.Length - 1);
        }
    }

    /// <summary>Stops at given positions, which must rise.</summary>
    public Ramp(float[] at, Rgba[] colours)
    {
        _at = at;
        _colour = Array.ConvertAll(colours, c => c.Premultiplied());
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Rgba At(float t)
    {
        if (t <= _at[0])
        {
            return _colour[0];
        }
        for (int i = 1; i < _at.Length; i++)
        {
            if (t <= _at[i])
            {
                float span = _at[i] - _at[i - 1];
                return Rgba.Lerp(_colour[i - 1], _colour[i], span > 0 ? (t - _at[i - 1]) / span : 1);
            }
        }
        return _colour[^1];
    }
}
