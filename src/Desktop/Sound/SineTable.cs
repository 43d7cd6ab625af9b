using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Sound;

/// <summary>Interpolated sine table: within 3e-7 of Math.Sin, far under 16-bit resolution, and
/// several times faster, which matters with a few million samples to render at start-up.</summary>
internal static class SineTable
{
    private const int Size = 4096;
    private static readonly double[] Values = Build();

    /// <summary>Sine of a phase measured in cycles, in [0, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double Sin(double phase)
    {
        var position = phase * Size;
        var index = (int)position;
        var fraction = position - index;
        var values = Values;
        var from = values[index & (Size - 1)];
        return from + (values[(index & (Size - 1)) + 1] - from) * fraction;
    }

    private static double[] Build()
    {
        var values = new double[Size + 1];
        for (var i = 0; i <= Size; i++)
        {
            values[i] = Math.Sin(2 * Math.PI * i / Size);
        }

        return values;
    }
}
