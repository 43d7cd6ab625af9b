using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Sound;

/// <summary>ADSR in seconds, sustain as a level from 0 to 1.</summary>
/// <remarks>Decay and release fall along a squared curve: close to the exponential fade of a real
/// instrument, and still reaching exact silence.</remarks>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>A struck sound: near-instant attack, gone after the decay.</summary>
    public static Envelope Pluck(double decay) => new(0.001, decay, 0, 0.005);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double Level(double time, double gate)
    {
        if (time < gate)
        {
            return Held(time);
        }

        if (Release <= 0)
        {
            return 0;
        }

        var released = (time - gate) / Release;
        if (released >= 1)
        {
            return 0;
        }

        var fall = 1 - released;
        return Held(gate) * fall * fall;
    }

    private double Held(double time)
    {
        if (time < Attack)
        {
            return time / Attack;
        }

        var decayed = time - Attack;
        if (decayed >= Decay)
        {
            return Sustain;
        }

        var fall = 1 - decayed / Decay;
        return Sustain + (1 - Sustain) * fall * fall;
    }
}
