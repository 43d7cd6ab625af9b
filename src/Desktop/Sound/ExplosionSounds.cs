using NovaRaid.Game.Content;

namespace NovaRaid.Desktop.Sound;

internal static class ExplosionSounds
{
    public static readonly SoundRecipe[] All =
    [
        new(SoundNames.Explosion,
        [
            // White noise behind a closing low-pass: a bright blast that dulls into a roar.
            new(new(Waveform.Noise, new(0.002, 0.55, 0, 0.05)) { Gain = 0.6, LowPassHz = 7000, LowPassEndHz = 250 }, 0, 0.56, Pitch.WhiteNoise),
            // Slowly stepped noise is the rumble, a falling sine the thump.
            new(new(Waveform.Noise, new(0.005, 0.58, 0, 0.02)) { Gain = 0.7, LowPassHz = 500 }, 0, 0.58, Pitch.Slide(260, 90, 0.6)),
            new(new(Waveform.Sine, new(0.002, 0.4, 0, 0.02)) { Gain = 0.8 }, 0, 0.4, Pitch.Slide(110, 38, 0.35)),
        ]),

        new(SoundNames.BigExplosion,
        [
            new(new(Waveform.Noise, new(0.003, 1.35, 0, 0.1)) { Gain = 0.55, LowPassHz = 5000, LowPassEndHz = 120 }, 0, 1.38, Pitch.WhiteNoise),
            new(new(Waveform.Noise, new(0.01, 1.45, 0, 0.05)) { Gain = 0.8, LowPassHz = 300 }, 0, 1.45, Pitch.Slide(180, 45, 1.5)),
            // Two booms, the second a beat late, as the wreck breaks up.
            new(new(Waveform.Sine, new(0.003, 0.9, 0, 0.05)) { Gain = 0.9 }, 0, 0.9, Pitch.Slide(75, 24, 0.9)),
            new(new(Waveform.Sine, new(0.003, 0.6, 0, 0.05)) { Gain = 0.6 }, 0.18, 0.6, Pitch.Slide(60, 28, 0.6)),
            // Crackle: a slow, irregular stepped noise through a high-pass leaves only its edges, heard as pops.
            new(new(Waveform.Noise, new(0.1, 0.3, 0.6, 0.4)) { Gain = 0.6, HighPassHz = 2500, NoiseJitter = 3 }, 0.05, 1.0, Pitch.Slide(120, 40, 1.4)),
        ]),
    ];
}
