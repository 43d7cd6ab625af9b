/*
 * Produces one sample per call to Next, which reads the waveform at the current phase and only
 * then advances it by hz / SampleRate cycles. Each wrap past 1 also draws a new held noise value.
 * As a mutable struct it must live in a writable variable, or its phase would not advance.
 */
using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Sound;

/// <summary>Phase-accumulating oscillator. Square and saw edges are smoothed with PolyBLEP so the
/// high zaps don't alias into grit.</summary>
internal struct Oscillator
{
    private readonly Waveform wave;
    private readonly double duty;
    private readonly double noiseJitter;
    private NoiseSource noise;
    private double phase;
    private double heldNoise;

    public Oscillator(Waveform wave, double duty, double noiseJitter, uint noiseSeed)
    {
        this.wave = wave;
        this.duty = duty;
        this.noiseJitter = noiseJitter;
        noise = new NoiseSource(noiseSeed);
        heldNoise = noise.Next();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double Next(double hz)
    {
        var step = hz / Synth.SampleRate;
        var value = wave switch
        {
            Waveform.Sine => SineTable.Sin(phase),
            Waveform.Square => Square(step),
            Waveform.Saw => 2 * phase - 1 - PolyBlep(phase, step),
            Waveform.Triangle => 4 * Math.Abs(phase - 0.5) - 1,
            _ => heldNoise,
        };

        phase += step;
        if (phase >= 1)
        {
            phase -= Math.Floor(phase);
            heldNoise = noise.Next();
            if (wave == Waveform.Noise && noiseJitter > 0)
            {
                // Shortens the phase by up to noiseJitter cycles, so noise values are held for
                // irregular times. It may go negative, but the noise branch never reads it.
                phase -= noiseJitter * (noise.Next() + 1) / 2;
            }
        }

        return value;
    }

    private readonly double Square(double step)
    {
        var value = phase < duty ? 1.0 : -1.0;
        // Distance travelled since the falling edge, wrapped into one cycle: phase 0.1 with duty
        // 0.25 gives 0.85.
        var fallingEdge = phase - duty;
        if (fallingEdge < 0)
        {
            fallingEdge += 1;
        }

        value += PolyBlep(phase, step) - PolyBlep(fallingEdge, step);

        // A narrow pulse sits off centre; without this the envelope would thump.
        return value - (2 * duty - 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double PolyBlep(double position, double step)
    {
        // Just after an edge the correction climbs from -1 to 0; just before one it climbs from 0
        // to 1.
        if (position < step)
        {
            var t = position / step;
            return t + t - t * t - 1;
        }

        if (position > 1 - step)
        {
            var t = (position - 1) / step;
            return t * t + t + t + 1;
        }

        return 0;
    }
}
