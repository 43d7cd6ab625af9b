namespace NovaRaid.Desktop.Sound;

/// <summary>Drums built from the same oscillators: play them with "x" in a pattern.</summary>
internal static class DrumKit
{
    /// <summary>A sine that drops fast from a high pitch: the click and thump of a kick.</summary>
    public static readonly Instrument Kick = new(Waveform.Sine, new(0.001, 0.28, 0, 0.01)) { Gain = 0.75, HitHz = 48, GlideFromRatio = 3.5, GlideSeconds = 0.05 };

    public static readonly Instrument SnareNoise = new(Waveform.Noise, new(0.001, 0.16, 0, 0.01)) { Gain = 0.6, HighPassHz = 1200, LowPassHz = 9000, HitHz = Synth.WhiteNoiseHz };

    public static readonly Instrument SnareBody = new(Waveform.Triangle, Envelope.Pluck(0.07)) { Gain = 0.35, HitHz = 190, GlideFromRatio = 1.5, GlideSeconds = 0.03 };

    public static readonly Instrument Hat = new(Waveform.Noise, Envelope.Pluck(0.035)) { Gain = 0.45, HighPassHz = 7000, HitHz = Synth.WhiteNoiseHz };
}
