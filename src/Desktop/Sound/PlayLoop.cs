/*
 * Defines the in-level track as data: instruments, a shared arpeggio string and the lanes that
 * MusicLoop.Voices expands. Each lane's tokens times its steps per token must divide the loop's
 * 128 steps, or Voices throws. Static fields initialise in textual order, so Loop has to stay
 * below all the fields it reads.
 */
using NovaRaid.Game.Content;

namespace NovaRaid.Desktop.Sound;

/// <summary>In-level music: A minor synthwave at 120 BPM, Am F C G two bars each, the hook in the second half.</summary>
internal static class PlayLoop
{
    private static readonly Instrument Bass = new(Waveform.Saw, new(0.003, 0.18, 0.35, 0.04)) { Gain = 0.55, LowPassHz = 900 };
    private static readonly Instrument Arpeggio = new(Waveform.Square, new(0.002, 0.14, 0.15, 0.06)) { Duty = 0.3, Gain = 0.22, LowPassHz = 4500 };
    /// <summary>
    /// Keeps the arpeggio's envelope and duty but is quieter and duller; its lane runs 3 steps, or
    /// 0.375 s, behind.
    /// </summary>
    private static readonly Instrument ArpeggioEcho = Arpeggio with { Gain = 0.1, LowPassHz = 2500 };
    /// <summary>
    /// A chord lasts 32 steps, or 4 s, so the slow attack has time to open, and the release
    /// overlaps the next chord.
    /// </summary>
    private static readonly Instrument Pad = new(Waveform.Saw, new(0.4, 0.5, 0.7, 0.6)) { Gain = 0.18, LowPassHz = 1400 };
    private static readonly Instrument Lead = new(Waveform.Square, new(0.01, 0.2, 0.6, 0.12)) { Gain = 0.2, LowPassHz = 3000, VibratoHz = 5.5, VibratoSemitones = 0.15 };

    /// <summary>
    /// Four notes repeated 8 times make 32 steps, two bars per chord; the four chords fill all 128.
    /// </summary>
    private static readonly string ArpeggioNotes = string.Join(' ',
        Pattern.Repeat("A4 C5 E5 A5", 8),
        Pattern.Repeat("F4 A4 C5 F5", 8),
        Pattern.Repeat("E4 G4 C5 E5", 8),
        Pattern.Repeat("D4 G4 B4 D5", 8));

    public static readonly MusicLoop Loop = new(SoundNames.MusicPlay, Bpm: 120, Bars: 8,
    [
        new(Bass, 2, """
            A1 A1 A2 A1 A1 A1 A2 A1 | A1 A1 A2 A1 A1 A1 A2 A1
            F1 F1 F2 F1 F1 F1 F2 F1 | F1 F1 F2 F1 F1 F1 F2 F1
            C2 C2 C3 C2 C2 C2 C3 C2 | C2 C2 C3 C2 C2 C2 C3 C2
            G1 G1 G2 G1 G1 G1 G2 G1 | G1 G1 G2 G1 G1 G1 G2 G1
            """),
        new(Arpeggio, 1, ArpeggioNotes),
        new(ArpeggioEcho, 1, ArpeggioNotes) { OffsetSteps = 3 },
        new(Pad, 32, "A3 A3 G3 G3"),
        new(Pad with { DetuneCents = 8 }, 32, "C4 C4 C4 B3"),
        new(Pad with { DetuneCents = -8 }, 32, "E4 F4 E4 D4"),
        new(Lead, 2, """
            . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . .
            E5 - G5 - C6 - B5 A5 | G5 - - - E5 - - - | D5 - G5 - B5 - A5 G5 | A5 - - - - - . .
            """),
        new(DrumKit.Kick, 4, "x x x x"),
        new(DrumKit.SnareNoise, 4, ". x . x"),
        new(DrumKit.SnareBody, 4, ". x . x"),
        new(DrumKit.Hat, 2, ". x . x . x . x"),
    ]);
}
