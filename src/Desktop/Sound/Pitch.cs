namespace NovaRaid.Desktop.Sound;

/// <summary>An exponential glide from one frequency to another, then held.</summary>
internal readonly record struct Pitch(double StartHz, double EndHz, double SlideSeconds)
{
    public static Pitch Steady(double hz) => new(hz, hz, 0);

    public static Pitch Slide(double fromHz, double toHz, double seconds) => new(fromHz, toHz, seconds);

    public static Pitch WhiteNoise => Steady(Synth.WhiteNoiseHz);
}
