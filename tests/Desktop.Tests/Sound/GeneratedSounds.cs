/*
 * Renders the sound catalogue on first use and shares the clips between tests, with a helper that
 * measures loudness.
 */
using NovaRaid.Desktop.Sound;

namespace NovaRaid.Desktop.Tests.Sound;

/// <summary>The catalogue rendered once for all sound tests.</summary>
internal static class GeneratedSounds
{
    /// <summary>
    /// Lazy runs the generator once, even for test classes running in parallel.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<string, SoundClip>> Catalogue = new(SoundCatalogue.Generate);

    public static IReadOnlyDictionary<string, SoundClip> Clips => Catalogue.Value;

    public static double Rms(short[] samples, int from, int count)
    {
        var sum = 0.0;
        for (var i = from; i < from + count; i++)
        {
            sum += (double)samples[i] * samples[i];
        }

        // A count of zero gives NaN.
        return Math.Sqrt(sum / count);
    }
}
