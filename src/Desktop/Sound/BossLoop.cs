/*
 * Defines the boss track as data: instruments, long note strings and one MusicLoop that layers
 * them. Each row gives an instrument, the length of one token in sixteenths, and the notes. Static
 * fields initialise in textual order, so Loop must stay below the instruments and strings it
 * reads.
 */
using NovaRaid.Game.Content;

namespace NovaRaid.Desktop.Sound;

/// <summary>Boss music: D minor at 160 BPM, Dm Dm Bb A Dm Dm Eb A. Sixteenth-note bass, a high A
/// rubbing against Bb, and the flat second (Eb) for menace.</summary>
internal static class BossLoop
{
    /// <summary>
    /// At 160 BPM a sixteenth lasts about 0.094 s, so the 0.09 s decay makes each bass note nearly
    /// settle before the next.
    /// </summary>
    private static readonly Instrument Bass = new(Waveform.Saw, new(0.002, 0.09, 0.3, 0.03)) { Gain = 0.5, LowPassHz = 700 };
    private static readonly Instrument Arpeggio = new(Waveform.Saw, Envelope.Pluck(0.08)) { Gain = 0.18, LowPassHz = 2500 };
    private static readonly Instrument Drone = new(Waveform.Saw, new(0.3, 0.4, 0.7, 0.4)) { Gain = 0.12, LowPassHz = 700 };
    private static readonly Instrument Tension = new(Waveform.Triangle, new(0.2, 0.3, 0.8, 0.3)) { Gain = 0.12, VibratoHz = 6, VibratoSemitones = 0.1 };
    private static readonly Instrument Lead = new(Waveform.Square, new(0.005, 0.15, 0.5, 0.08)) { Duty = 0.125, Gain = 0.16, LowPassHz = 3000, VibratoHz = 6, VibratoSemitones = 0.2 };

    /// <summary>
    /// Four notes repeated 32 times in all give 128 sixteenths, the full 8 bars; change one count
    /// and the chords drift from the other rows. Bb is written A#.
    /// </summary>
    private static readonly string BassNotes = string.Join(' ',
        Pattern.Repeat("D2 D2 D3 D2", 8),
        Pattern.Repeat("A#1 A#1 A#2 A#1", 4),
        Pattern.Repeat("A1 A1 A2 A1", 4),
        Pattern.Repeat("D2 D2 D3 D2", 8),
        Pattern.Repeat("D#2 D#2 D#3 D#2", 4),
        Pattern.Repeat("A1 A1 A2 A1", 4));

    private static readonly string ArpeggioNotes = string.Join(' ',
        Pattern.Repeat("D4 A4 F4 A4", 8),
        Pattern.Repeat("D4 A#4 F4 A#4", 4),
        Pattern.Repeat("C#4 A4 E4 A4", 4),
        Pattern.Repeat("D4 A4 F4 A4", 8),
        Pattern.Repeat("D#4 A#4 G4 A#4", 4),
        Pattern.Repeat("C#4 A4 E4 A4", 4));

    /// <summary>
    /// Eight bars of 16 steps make 128: the lead reaches that with 64 tokens of 2, the drone with 8
    /// of 16. The snare's noise has an extra hit on the last sixteenth that its body lacks.
    /// </summary>
    public static readonly MusicLoop Loop = new(SoundNames.MusicBoss, Bpm: 160, Bars: 8,
    [
        new(Bass, 1, BassNotes),
        new(Bass with { Wave = Waveform.Square, Gain = 0.2, DetuneCents = 7 }, 1, BassNotes),
        new(Arpeggio, 1, ArpeggioNotes),
        new(Drone, 16, "D3 D3 A#2 A2 D3 D3 D#3 A2"),
        new(Tension, 16, "A4 A4 A#4 A4 A4 A4 A#4 A4"),
        new(Lead, 2, """
            D5 - - D5 - - F5 - | E5 - - D5 - - A4 - | D5 - - D5 - - F5 - | E5 - - C#5 - - E5 -
            A5 - - G5 - - F5 - | E5 - - F5 - - D5 - | D#5 - - D5 - - A#4 - | C#5 - - - E5 - A5 -
            """),
        new(DrumKit.Kick, 1, "x . . . x . . . x . . . x . x ."),
        new(DrumKit.SnareNoise, 1, ". . . . x . . . . . . . x . . x"),
        new(DrumKit.SnareBody, 1, ". . . . x . . . . . . . x . . ."),
        new(DrumKit.Hat with { Gain = 0.25 }, 1, "x x x x"),
        new(DrumKit.Hat, 2, ". x"),
    ]);
}
