using NovaRaid.Game.Content;

namespace NovaRaid.Desktop.Sound;

/// <summary>Shots and impacts: short, so they can fire many times a second without smearing.</summary>
internal static class WeaponSounds
{
    public static readonly SoundRecipe[] All =
    [
        new(SoundNames.Shot,
        [
            // A narrow square carries the falling zap, a saw above it adds bite, a noise tick sharpens the front.
            new(new(Waveform.Square, Envelope.Pluck(0.075)) { Duty = 0.25, Gain = 0.6, LowPassHz = 10000 }, 0, 0.075, Pitch.Slide(1900, 380, 0.075)),
            new(new(Waveform.Saw, Envelope.Pluck(0.06)) { Gain = 0.3, LowPassHz = 8000, HighPassHz = 500 }, 0, 0.06, Pitch.Slide(2900, 600, 0.06)),
            new(new(Waveform.Noise, Envelope.Pluck(0.012)) { Gain = 0.25, HighPassHz = 4000 }, 0, 0.012, Pitch.WhiteNoise),
        ]),

        new(SoundNames.EnemyShot,
        [
            // Lower and slower than the player's; fast vibrato and pitched noise make it buzz.
            new(new(Waveform.Square, Envelope.Pluck(0.15)) { Gain = 0.55, LowPassHz = 4000, VibratoHz = 45, VibratoSemitones = 0.8 }, 0, 0.15, Pitch.Slide(900, 220, 0.15)),
            new(new(Waveform.Saw, Envelope.Pluck(0.14)) { Gain = 0.35, LowPassHz = 3000 }, 0, 0.14, Pitch.Slide(450, 110, 0.14)),
            new(new(Waveform.Noise, Envelope.Pluck(0.1)) { Gain = 0.2, LowPassHz = 3000 }, 0, 0.1, Pitch.Slide(1800, 500, 0.1)),
        ]),

        new(SoundNames.Hit,
        [
            // Partials at inharmonic ratios read as metal rather than as a note.
            new(new(Waveform.Sine, Envelope.Pluck(0.045)) { Gain = 0.5 }, 0, 0.045, Pitch.Steady(2300)),
            new(new(Waveform.Sine, Envelope.Pluck(0.03)) { Gain = 0.35 }, 0, 0.03, Pitch.Steady(3690)),
            new(new(Waveform.Square, Envelope.Pluck(0.02)) { Duty = 0.1, Gain = 0.2, LowPassHz = 9000 }, 0, 0.02, Pitch.Steady(5170)),
            new(new(Waveform.Noise, Envelope.Pluck(0.006)) { Gain = 0.3, HighPassHz = 5000 }, 0, 0.006, Pitch.WhiteNoise),
        ]),

        new(SoundNames.PlayerHit,
        [
            // Growling squares dive together; noise whose step rate falls gives the crunch.
            new(new(Waveform.Square, new(0.002, 0.35, 0, 0.02)) { Gain = 0.5, LowPassHz = 5000, VibratoHz = 35, VibratoSemitones = 1.5 }, 0, 0.35, Pitch.Slide(520, 70, 0.35)),
            new(new(Waveform.Saw, new(0.002, 0.33, 0, 0.02)) { Gain = 0.4, LowPassHz = 4000, DetuneCents = 30 }, 0, 0.33, Pitch.Slide(380, 55, 0.33)),
            new(new(Waveform.Noise, new(0.001, 0.3, 0, 0.02)) { Gain = 0.55, LowPassHz = 7000, LowPassEndHz = 800 }, 0, 0.3, Pitch.Slide(6000, 400, 0.3)),
            new(new(Waveform.Noise, Envelope.Pluck(0.04)) { Gain = 0.4, HighPassHz = 2000 }, 0, 0.04, Pitch.WhiteNoise),
        ]),
    ];
}
