/*
 * Defines the cruising track as data: a bass, plucks with an echo, three pad voices, a lead and
 * softened drums, layered by one MusicLoop. Loop reads the fields above it while the class
 * initialises, so it has to stay last.
 */
using NovaRaid.Game.Content;

namespace NovaRaid.Desktop.Sound;

/// <summary>Music for the middle levels: D major at 112 BPM, Dmaj7 Bm7 Gmaj7 A two bars each; soft plucks and a
/// slow flute-like lead over a loose beat, for the stretch where the waves start coming with coins.</summary>
internal static class CruiseLoop
{
    private static readonly Instrument Bass = new(Waveform.Triangle, new(0.004, 0.2, 0.5, 0.06)) { Gain = 0.7, LowPassHz = 800 };
    private static readonly Instrument Pluck = new(Waveform.Triangle, Envelope.Pluck(0.22)) { Gain = 0.3, LowPassHz = 3500 };
    /// <summary>
    /// Quieter and duller than the pluck it copies, so the repeat sits behind the first sound.
    /// </summary>
    private static readonly Instrument PluckEcho = Pluck with { Gain = 0.13, LowPassHz = 2200 };
    private static readonly Instrument Pad = new(Waveform.Saw, new(0.6, 0.6, 0.6, 0.8)) { Gain = 0.12, LowPassHz = 1100 };
    private static readonly Instrument Lead = new(Waveform.Sine, new(0.03, 0.3, 0.7, 0.2)) { Gain = 0.26, VibratoHz = 5, VibratoSemitones = 0.12 };

    /// <summary>
    /// Each line is 8 sixteenths played 4 times, which is 32 steps or two bars, matching one pad
    /// note.
    /// </summary>
    private static readonly string PluckNotes = string.Join(' ',
        Pattern.Repeat("D4 F#4 A4 C#5 A4 F#4 D5 A4", 4),
        Pattern.Repeat("B3 D4 F#4 A4 F#4 D4 B4 F#4", 4),
        Pattern.Repeat("G3 B3 D4 F#4 D4 B3 G4 D4", 4),
        Pattern.Repeat("A3 C#4 E4 F#4 E4 C#4 A4 E4", 4));

    /// <summary>
    /// The echo plays the same string 6 steps late, about 0.8 s at 112 BPM. The pad rows are read
    /// downwards as chords: F#3, A3 and C#4 over the bass D make Dmaj7, so a chord change must
    /// touch all three rows as well as bass and plucks.
    /// </summary>
    public static readonly MusicLoop Loop = new(SoundNames.MusicCruise, Bpm: 112, Bars: 8,
    [
        new(Bass, 2, """
            D2 - - D2 . D3 A1 - | D2 - - D2 . D3 A1 -
            B1 - - B1 . B2 F#1 - | B1 - - B1 . B2 F#1 -
            G1 - - G1 . G2 D2 - | G1 - - G1 . G2 D2 -
            A1 - - A1 . A2 E2 - | A1 - - A1 . A2 C#2 -
            """),
        new(Pluck, 1, PluckNotes),
        new(PluckEcho, 1, PluckNotes) { OffsetSteps = 6 },
        new(Pad, 32, "F#3 D3 D3 E3"),
        new(Pad with { DetuneCents = 7 }, 32, "A3 F#3 F#3 A3"),
        new(Pad with { DetuneCents = -7 }, 32, "C#4 A3 B3 C#4"),
        new(Lead, 2, """
            A5 - - - F#5 - E5 - | D5 - - - - - . . | F#5 - - - D5 - B4 - | A4 - - - - - . .
            B4 - D5 - G5 - F#5 - | D5 - - - B4 - . . | C#5 - E5 - A5 - G5 - | F#5 - - - E5 - - -
            """),
        new(DrumKit.Kick with { Gain = 0.6 }, 1, "x . . . . . . . x . . x . . . ."),
        new(DrumKit.SnareNoise with { Gain = 0.4 }, 4, ". x . x"),
        new(DrumKit.SnareBody with { Gain = 0.25 }, 4, ". x . x"),
        new(DrumKit.Hat with { Gain = 0.3 }, 2, ". x . x . x x x"),
    ]);
}
