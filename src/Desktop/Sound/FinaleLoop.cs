/*
 * Defines the finale track as data, with one MusicLoop layering bass, arpeggio, two choir voices,
 * a doubled lead and drums. Parts that sound together share a note string or change chord at the
 * same bar, so edits to the harmony have to be made across the rows. Loop stays last because
 * static fields initialise from top to bottom.
 */
using NovaRaid.Game.Content;

namespace NovaRaid.Desktop.Sound;

/// <summary>Music for the last levels: C minor at 152 BPM, Cm Ab Eb Bb Cm Ab G G one bar each; a pounding bass,
/// a wide detuned lead over a choir-like pad and a fill at every bar's end, the game's last stand.</summary>
internal static class FinaleLoop
{
    private static readonly Instrument Bass = new(Waveform.Saw, new(0.002, 0.09, 0.4, 0.03)) { Gain = 0.5, LowPassHz = 800 };
    private static readonly Instrument Arpeggio = new(Waveform.Square, Envelope.Pluck(0.09)) { Duty = 0.2, Gain = 0.14, LowPassHz = 3800 };
    private static readonly Instrument Choir = new(Waveform.Triangle, new(0.5, 0.5, 0.8, 0.6)) { Gain = 0.16, VibratoHz = 4.5, VibratoSemitones = 0.08 };
    private static readonly Instrument Lead = new(Waveform.Saw, new(0.008, 0.2, 0.65, 0.12)) { Gain = 0.13, LowPassHz = 3200, VibratoHz = 6, VibratoSemitones = 0.18 };

    /// <summary>
    /// Sixteen sixteenths a chord, one bar each, except the closing G, whose 8 repeats fill the
    /// last two bars: 6 times 16 plus 32 is 128.
    /// </summary>
    private static readonly string BassNotes = string.Join(' ',
        Pattern.Repeat("C2 C2 C3 C2", 4),
        Pattern.Repeat("G#1 G#1 G#2 G#1", 4),
        Pattern.Repeat("D#2 D#2 D#3 D#2", 4),
        Pattern.Repeat("A#1 A#1 A#2 A#1", 4),
        Pattern.Repeat("C2 C2 C3 C2", 4),
        Pattern.Repeat("G#1 G#1 G#2 G#1", 4),
        Pattern.Repeat("G1 G1 G2 G1", 8));

    private static readonly string ArpeggioNotes = string.Join(' ',
        Pattern.Repeat("C5 G4 D#5 G4", 4),
        Pattern.Repeat("C5 G#4 D#5 G#4", 4),
        Pattern.Repeat("D#5 A#4 G5 A#4", 4),
        Pattern.Repeat("D5 A#4 F5 A#4", 4),
        Pattern.Repeat("C5 G4 D#5 G4", 4),
        Pattern.Repeat("C5 G#4 D#5 G#4", 4),
        Pattern.Repeat("B4 G4 D5 G4", 8));

    /// <summary>
    /// Kept apart because two rows play it; editing it here keeps the lead and its detuned double
    /// on the same notes.
    /// </summary>
    private static readonly string LeadNotes = """
        C5 - - D#5 - - G5 - | G#5 - - G5 - - D#5 - | A#5 - - G5 - - D#5 - | D5 - - - F5 - A#4 -
        C5 - - D#5 - - G5 - | C6 - - A#5 - - G#5 - | G5 - - - D5 - B4 - | G5 - F5 - D5 - B4 -
        """;

    /// <summary>
    /// The second lead is 12 cents sharp and quieter, which widens the sound without reading as
    /// another melody. The choir rows pair up by bar, G4 with D#4 for Cm, then G#4 with C4 for Ab.
    /// The snare noise adds hits on the last two sixteenths as the fill.
    /// </summary>
    public static readonly MusicLoop Loop = new(SoundNames.MusicFinale, Bpm: 152, Bars: 8,
    [
        new(Bass, 1, BassNotes),
        new(Bass with { Wave = Waveform.Square, Gain = 0.18, DetuneCents = -8 }, 1, BassNotes),
        new(Arpeggio, 1, ArpeggioNotes),
        new(Choir, 16, "G4 G#4 G4 F4 G4 G#4 G4 G4"),
        new(Choir with { DetuneCents = 10 }, 16, "D#4 C4 A#3 A#3 D#4 D#4 D4 B3"),
        new(Lead, 2, LeadNotes),
        new(Lead with { DetuneCents = 12, Gain = 0.08 }, 2, LeadNotes),
        new(DrumKit.Kick, 4, "x x x x"),
        new(DrumKit.SnareNoise, 1, ". . . . x . . . . . . . x . x x"),
        new(DrumKit.SnareBody, 4, ". x . x"),
        new(DrumKit.Hat with { Gain = 0.25 }, 1, "x x x x"),
        new(DrumKit.Hat, 2, ". x"),
    ]);
}
