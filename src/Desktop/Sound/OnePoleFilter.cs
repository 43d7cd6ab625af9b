/*
 * Smooths a signal by moving state part of the way towards each input; state carries over between
 * samples, so each signal needs its own instance.
 */
using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Sound;

/// <summary>One-pole low-pass; its complement (input minus output) is the matching high-pass.</summary>
internal struct OnePoleFilter
{
    private double state;

    /// <summary>
    /// Cutoffs above 22050 Hz count as 22050, giving about 0.957.
    /// </summary>
    public static double Coefficient(double cutoffHz) =>
        1 - Math.Exp(-2 * Math.PI * Math.Min(cutoffHz, Synth.SampleRate / 2.0) / Synth.SampleRate);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double LowPass(double input, double coefficient)
    {
        state += coefficient * (input - state);
        return state;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double HighPass(double input, double coefficient) => input - LowPass(input, coefficient);
}
