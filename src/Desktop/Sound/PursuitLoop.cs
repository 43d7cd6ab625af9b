/*
 * Holds the chase track as data that MusicLoop.Voices expands into notes. Lanes count time in
 * different units, from one step per token to sixteen, yet each must divide the 128-step loop. The
 * note strings and instruments come before Loop because its initialiser reads them, and static
 * fields are set in textual order.
 */
using NovaRaid.Game.Content;

namespace NovaRaid.Desktop.Sound;

/// <summary>Music for the boss-entrance levels and after: E minor at 138 BPM, Em Em C D Em Em C B one bar each;
/// a running sixteenth bass and a square lead that climbs, the chase before the bosses come in earnest.</summary>
internal static class PursuitLoop
{
    /// <summary>
    /// A step lasts about 0.109 s here, so attack and decay (0.102 s) just finish before the next
    /// sixteenth.
    /// </summary>
    private static readonly Instrument Bass = new(Waveform.Saw, new(0.002, 0.1, 0.35, 0.03)) { Gain = 0.5, LowPassHz = 850 };
    private static readonly Instrument Arpeggio = new(Waveform.Saw, Envelope.Pluck(0.1)) { Gain = 0.17, LowPassHz = 3200 };
    private static readonly Instrument Pad = new(Waveform.Square, new(0.3, 0.4, 0.6, 0.4)) { Duty = 0.25, Gain = 0.09, LowPassHz = 1500 };
    private static readonly Instrument Lead = new(Waveform.Square, new(0.006, 0.16, 0.55, 0.08)) { Duty = 0.25, Gain = 0.18, LowPassHz = 3400, VibratoHz = 6, VibratoSemitones = 0.15 };

    /// <summary>
    /// The repeat counts add up to 32 groups of four notes, 128 steps; lengthening one chord means
    /// shortening another.
    /// </summary>
    private static readonly string BassNotes = string.Join(' ',
        Pattern.Repeat("E2 E2 E3 E2", 8),
        Pattern.Repeat("C2 C2 C3 C2", 4),
        Pattern.Repeat("D2 D2 D3 D2", 4),
        Pattern.Repeat("E2 E2 E3 E2", 8),
        Pattern.Repeat("C2 C2 C3 C2", 4),
        Pattern.Repeat("B1 B1 B2 B1", 4));

    /// <summary>
    /// Uses the same repeat counts as BassNotes, so both change chord on the same bar.
    /// </summary>
    private static readonly string ArpeggioNotes = string.Join(' ',
        Pattern.Repeat("E4 G4 B4 G4", 8),
        Pattern.Repeat("E4 G4 C5 G4", 4),
        Pattern.Repeat("F#4 A4 D5 A4", 4),
        Pattern.Repeat("E4 G4 B4 G4", 8),
        Pattern.Repeat("E4 G4 C5 G4", 4),
        Pattern.Repeat("D#4 F#4 B4 F#4", 4));

    /// <summary>
    /// The two hat lanes overlap: a hit on each step, plus a second one on the third step of every
    /// four.
    /// </summary>
    public static readonly MusicLoop Loop = new(SoundNames.MusicPursuit, Bpm: 138, Bars: 8,
    [
        new(Bass, 1, BassNotes),
        new(Arpeggio, 1, ArpeggioNotes),
        new(Pad, 16, "B3 B3 G3 A3 B3 B3 G3 F#3"),
        new(Pad with { DetuneCents = 6 }, 16, "E4 E4 E4 D4 E4 E4 E4 D#4"),
        new(Lead, 2, """
            E5 - - G5 - - B5 - | A5 - G5 - F#5 - E5 - | C5 - - E5 - - G5 - | F#5 - - - D5 - - -
            E5 - - G5 - - B5 - | D6 - B5 - G5 - E5 - | C5 - E5 - G5 - C6 - | B5 - - - D#5 - F#5 -
            """),
        new(DrumKit.Kick, 4, "x x x x"),
        new(DrumKit.SnareNoise, 4, ". x . x"),
        new(DrumKit.SnareBody, 4, ". x . x"),
        new(DrumKit.Hat with { Gain = 0.22 }, 1, "x x x x"),
        new(DrumKit.Hat, 2, ". x"),
    ]);
}
