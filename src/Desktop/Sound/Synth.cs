namespace NovaRaid.Desktop.Sound;

internal static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>A noise voice pitched here draws a fresh value every sample: plain white noise.</summary>
    public const double WhiteNoiseHz = SampleRate;

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);
}
