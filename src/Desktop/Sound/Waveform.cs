namespace NovaRaid.Desktop.Sound;

internal enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,

    /// <summary>Sample-and-hold noise: the pitch sets how often a new random value is drawn.</summary>
    Noise,
}
