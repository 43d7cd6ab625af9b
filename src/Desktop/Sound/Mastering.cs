/*
 * Finds the loudest absolute sample first, then applies one gain to the entire buffer, so the
 * balance between voices survives.
 */
namespace NovaRaid.Desktop.Sound;

/// <summary>Scales a finished mix to a target peak and quantises it to 16 bits.</summary>
internal static class Mastering
{
    public const double EffectPeakDbfs = -3;
    public const double MusicPeakDbfs = -9;

    public static short[] ToPcm(float[] mix, double peakDbfs)
    {
        var peak = 0.0;
        foreach (var sample in mix)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        // At -9 dBFS the peak lands near 11626; a silent mix gets scale 0 instead of a division by
        // zero.
        var scale = peak > 0 ? Math.Pow(10, peakDbfs / 20) * short.MaxValue / peak : 0;
        var pcm = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            pcm[i] = (short)Math.Clamp(Math.Round(mix[i] * scale), -short.MaxValue, short.MaxValue);
        }

        return pcm;
    }
}
