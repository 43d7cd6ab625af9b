using NovaRaid.Game.Content;

namespace NovaRaid.Desktop.Sound;

/// <summary>Rewards and UI: bright, pitched, pleasant to hear over and over.</summary>
internal static class PickupSounds
{
    private static readonly Instrument ArpeggioPulse = new(Waveform.Square, new(0.001, 0.09, 0, 0.01)) { Duty = 0.25, Gain = 0.45, LowPassHz = 8000 };
    private static readonly Instrument SparkleEcho = new(Waveform.Triangle, Envelope.Pluck(0.12)) { Gain = 0.25 };
    private static readonly Instrument WarmTriangle = new(Waveform.Triangle, new(0.015, 0.1, 0.7, 0.2)) { Gain = 0.5, LowPassHz = 4000, VibratoHz = 6, VibratoSemitones = 0.15 };
    private static readonly Instrument WarmSine = new(Waveform.Sine, new(0.015, 0.1, 0.7, 0.2)) { Gain = 0.4 };

    public static readonly SoundRecipe[] All =
    [
        new(SoundNames.Coin,
        [
            // The classic two-step chime: a short B5 jumping to a ringing E6, with a faint octave on top.
            new(new(Waveform.Square, new(0.001, 0.08, 0.6, 0.01)) { Gain = 0.45, LowPassHz = 9000 }, 0, 0.07, Pitch.Steady(Note.Hz("B5"))),
            new(new(Waveform.Square, new(0.001, 0.35, 0, 0.02)) { Gain = 0.45, LowPassHz = 9000 }, 0.07, 0.35, Pitch.Steady(Note.Hz("E6"))),
            new(new(Waveform.Sine, Envelope.Pluck(0.3)) { Gain = 0.25 }, 0.07, 0.3, Pitch.Steady(Note.Hz("E7"))),
        ]),

        new(SoundNames.Powerup,
        [
            // Two octaves of C major going up, each note echoed an octave higher a moment later.
            .. Pattern.Voices(ArpeggioPulse, 0, 0.055, "C5 E5 G5 C6 E6 G6 C7 -"),
            .. Pattern.Voices(SparkleEcho, 0.03, 0.055, "C6 E6 G6 C7 E7 G7 C8"),
            new(new(Waveform.Sine, new(0.02, 0.3, 0.3, 0.15)) { Gain = 0.2, VibratoHz = 8, VibratoSemitones = 0.3 }, 0, 0.4, Pitch.Slide(262, 1047, 0.4)),
        ]),

        new(SoundNames.Heart,
        [
            // A rising fifth, soft-edged, doubled an octave down for warmth.
            .. Pattern.Voices(WarmTriangle, 0, 0.13, "C5 G5 - -"),
            .. Pattern.Voices(WarmSine, 0, 0.13, "C4 G4 - -"),
        ]),

        new(SoundNames.Click,
        [
            new(new(Waveform.Sine, new(0.0005, 0.018, 0, 0.004)) { Gain = 0.6 }, 0, 0.018, Pitch.Slide(1400, 700, 0.02)),
            new(new(Waveform.Noise, new(0.0003, 0.004, 0, 0.002)) { Gain = 0.25, LowPassHz = 4000, HighPassHz = 800 }, 0, 0.004, Pitch.WhiteNoise),
        ]),
    ];
}
