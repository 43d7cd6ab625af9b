/*
 * Builds the alarm, victory and defeat cues as recipes of layered voices. Pattern.Voices turns a
 * note string into voices from an instrument, a start time and a step length in seconds, and the
 * spreads merge them into one list. Layers of a cue share start and step, so their tokens line up
 * by position. All stays below the instruments because it reads them during static initialisation.
 */
using NovaRaid.Game.Content;

namespace NovaRaid.Desktop.Sound;

/// <summary>Longer cues that mark a turn in the game.</summary>
internal static class JingleSounds
{
    private static readonly Instrument SirenSquare = new(Waveform.Square, new(0.01, 0.05, 0.85, 0.03)) { Gain = 0.4, LowPassHz = 3500 };
    /// <summary>
    /// Plays the same notes as the square but 12 cents sharp, so the two beat against each other.
    /// </summary>
    private static readonly Instrument SirenSaw = new(Waveform.Saw, new(0.01, 0.05, 0.85, 0.03)) { Gain = 0.3, LowPassHz = 3000, DetuneCents = 12 };
    private static readonly Instrument SirenUndertone = new(Waveform.Square, new(0.02, 0.2, 0.6, 0.03)) { Duty = 0.3, Gain = 0.3, LowPassHz = 900 };

    private static readonly Instrument Brass = new(Waveform.Saw, new(0.012, 0.08, 0.75, 0.15)) { Gain = 0.4, LowPassHz = 3500, VibratoHz = 5.5, VibratoSemitones = 0.12 };
    private static readonly Instrument BrassHarmony = Brass with { Gain = 0.3, DetuneCents = -6 };
    private static readonly Instrument FanfareBass = new(Waveform.Triangle, new(0.005, 0.2, 0.6, 0.15)) { Gain = 0.5 };
    /// <summary>
    /// The decay matches the 0.8 s the cymbal is given below, so it fades out by itself.
    /// </summary>
    private static readonly Instrument Cymbal = new(Waveform.Noise, new(0.002, 0.8, 0, 0.05)) { Gain = 0.15, HighPassHz = 6000 };

    private static readonly Instrument Lament = new(Waveform.Square, new(0.02, 0.1, 0.7, 0.25)) { Gain = 0.4, LowPassHz = 1800, VibratoHz = 5, VibratoSemitones = 0.25 };
    private static readonly Instrument LamentBass = new(Waveform.Triangle, new(0.02, 0.1, 0.7, 0.25)) { Gain = 0.45 };

    /// <summary>
    /// In the victory cue the cymbal starts at 0.84 s, which is 7 steps of 0.12, right on the final
    /// G5; change the step or the notes before it and that time must follow. The harmony waits six
    /// rests and enters at 0.72 s. In the defeat cue the last note holds for 3 steps of 0.3, or 0.9
    /// s.
    /// </summary>
    public static readonly SoundRecipe[] All =
    [
        new(SoundNames.BossAlarm,
        [
            // Hi-lo siren, a major third apart, a quarter second a tone.
            .. Pattern.Voices(SirenSquare, 0, 0.25, "B5 G5 B5 G5 B5 G5 B5 G5"),
            .. Pattern.Voices(SirenSaw, 0, 0.25, "B5 G5 B5 G5 B5 G5 B5 G5"),
            .. Pattern.Voices(SirenUndertone, 0, 0.25, "B3 G3 B3 G3 B3 G3 B3 G3"),
        ]),

        new(SoundNames.LevelComplete,
        [
            // Up the C major triad to a held G, a harmony joining for the last note.
            .. Pattern.Voices(Brass, 0, 0.12, "G4 C5 E5 G5 - - E5 G5 - - - - - - - -"),
            .. Pattern.Voices(BrassHarmony, 0, 0.12, ". . . . . . C5 E5 - - - - - - - -"),
            .. Pattern.Voices(FanfareBass, 0, 0.12, "C3 . . . G2 . C3 - - - - - - - - -"),
            new(Cymbal, 0.84, 0.8, Pitch.WhiteNoise),
        ]),

        new(SoundNames.LevelFailed,
        [
            // Slow chromatic fall, vibrato making it droop.
            .. Pattern.Voices(Lament, 0, 0.3, "G4 F#4 F4 E4 - -"),
            .. Pattern.Voices(LamentBass, 0, 0.3, "C3 B2 Bb2 A2 - -"),
        ]),
    ];
}
