/*
 * Describes the siege track as data: each lane pairs an instrument with note text and a number of
 * steps per token, and MusicLoop.Voices turns them into timed notes. Bar lines in the text do not
 * affect timing; the token count does, and each lane must divide 128 steps. The instruments must
 * stay above Loop, which reads them while static fields initialise in order.
 */
using NovaRaid.Game.Content;

namespace NovaRaid.Desktop.Sound;

/// <summary>Music for the levels where the big stage throws everything at once: F# minor at 146 BPM, F#m D E C#
/// two bars each; a galloping bass, stabbed chords and a double kick, heavier than anything before it.</summary>
internal static class SiegeLoop
{
    /// <summary>
    /// Gains only set the balance within this loop, since Mastering.ToPcm rescales the finished mix
    /// to a fixed peak.
    /// </summary>
    private static readonly Instrument Bass = new(Waveform.Saw, new(0.002, 0.08, 0.3, 0.03)) { Gain = 0.55, LowPassHz = 750 };
    /// <summary>
    /// Each stab is followed by a rest or another note, so its gate is one token: two steps, about
    /// 0.205 s.
    /// </summary>
    private static readonly Instrument Stab = new(Waveform.Square, new(0.003, 0.12, 0.2, 0.05)) { Duty = 0.4, Gain = 0.13, LowPassHz = 2400 };
    private static readonly Instrument Drone = new(Waveform.Saw, new(0.4, 0.5, 0.7, 0.5)) { Gain = 0.1, LowPassHz = 900 };
    private static readonly Instrument Lead = new(Waveform.Saw, new(0.01, 0.2, 0.6, 0.1)) { Gain = 0.15, LowPassHz = 2800, VibratoHz = 5.5, VibratoSemitones = 0.2 };

    /// <summary>
    /// E#4 in the stabs sounds as F4, because Note.Hz adds one semitone to E. The kick's 16
    /// one-step tokens make a bar that is repeated 8 times.
    /// </summary>
    public static readonly MusicLoop Loop = new(SoundNames.MusicSiege, Bpm: 146, Bars: 8,
    [
        new(Bass, 1, """
            F#1 . F#1 F#1 F#2 . F#1 F#1 F#1 . F#1 F#1 F#2 . C#2 E2 | F#1 . F#1 F#1 F#2 . F#1 F#1 F#1 . F#1 F#1 F#2 . C#2 E2
            D2 . D2 D2 D3 . D2 D2 D2 . D2 D2 D3 . A1 C#2 | D2 . D2 D2 D3 . D2 D2 D2 . D2 D2 D3 . A1 C#2
            E2 . E2 E2 E3 . E2 E2 E2 . E2 E2 E3 . B1 D2 | E2 . E2 E2 E3 . E2 E2 E2 . E2 E2 E3 . B1 D2
            C#2 . C#2 C#2 C#3 . C#2 C#2 C#2 . C#2 C#2 C#3 . G#1 B1 | C#2 . C#2 C#2 C#3 . C#2 C#2 C#2 . C#2 C#2 C#3 . G#1 E2
            """),
        new(Stab, 2, """
            F#4 . . F#4 . . A4 . | F#4 . . F#4 . . C#5 . | D4 . . D4 . . F#4 . | D4 . . D4 . . A4 .
            E4 . . E4 . . G#4 . | E4 . . E4 . . B4 . | C#4 . . C#4 . . E#4 . | C#4 . . C#4 . . G#4 .
            """),
        new(Stab with { DetuneCents = 9, Gain = 0.08 }, 2, """
            C#5 . . C#5 . . C#5 . | C#5 . . C#5 . . F#5 . | A4 . . A4 . . A4 . | A4 . . A4 . . D5 .
            B4 . . B4 . . B4 . | B4 . . B4 . . E5 . | G#4 . . G#4 . . G#4 . | G#4 . . G#4 . . C#5 .
            """),
        new(Drone, 32, "F#2 D2 E2 C#2"),
        new(Lead, 4, """
            F#5 - - A5 | G#5 - E5 - | F#5 - D5 - | A5 - - - | G#5 - B5 - | E5 - - - | F5 - G#5 - | C#6 - - -
            """),
        new(DrumKit.Kick, 1, "x . . . x . x . x . . . x . x x"),
        new(DrumKit.SnareNoise, 4, ". x . x"),
        new(DrumKit.SnareBody, 4, ". x . x"),
        new(DrumKit.Hat with { Gain = 0.3 }, 2, "x x x x x x x x"),
    ]);
}
