/*
 * Synthesises one voice sample by sample: oscillator, optional low-pass, optional high-pass, then
 * gain and envelope. Mixer.Mix calls Render for voice after voice on the same buffer, so results
 * are added to what is there and the sum may exceed 1 until Mastering scales it. Oscillator,
 * filter, glide and vibrato state lives in locals, so nothing carries over between voices.
 */
using System.Runtime.CompilerServices;

namespace NovaRaid.Desktop.Sound;

/// <summary>Adds one voice into a mix buffer.</summary>
internal static class VoiceRenderer
{
    // A swept cutoff moves slowly; re-deriving its coefficient every few samples is inaudible.
    private const int SweepInterval = 32;
    private const double SecondsPerSample = 1.0 / Synth.SampleRate;

    /// <summary>With <paramref name="wrap"/> the buffer is a loop and a tail past its end continues
    /// at its start, which is what makes the music loops seamless.</summary>
    // Runs once at start-up: compile it fully optimised straight away rather than through slow tier-0 code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Render(Voice voice, float[] mix, bool wrap, uint noiseSeed)
    {
        var instrument = voice.Instrument;
        var envelope = instrument.Envelope;
        var length = (int)Math.Ceiling(voice.LengthSeconds * Synth.SampleRate);
        var gain = instrument.Gain;

        var detune = Math.Pow(2, instrument.DetuneCents / 1200);
        var hz = voice.Pitch.StartHz * detune;
        var endHz = voice.Pitch.EndHz * detune;
        var slideSamples = voice.Pitch.SlideSeconds > 0 ? Synth.ToSamples(voice.Pitch.SlideSeconds) : length;
        // Ratio applied per sample: 1400 to 700 Hz in 0.02 s is 882 samples, so about 0.99921
        // each. A pitch of zero or less cannot form a ratio and gets 1.
        var slideStep = hz > 0 && endHz > 0 ? Math.Pow(endHz / hz, 1.0 / Math.Max(slideSamples, 1)) : 1;

        var vibratoStep = instrument.VibratoHz / Synth.SampleRate;
        // Converts semitones to a natural-log exponent for Math.Exp: 0.15 semitones becomes
        // 0.0087, a swing of about 0.9%.
        var vibratoDepth = instrument.VibratoSemitones * Math.Log(2) / 12;
        var vibratoPhase = 0.0;

        var lowPassFrom = instrument.LowPassHz;
        var lowPassTo = instrument.LowPassEndHz > 0 ? instrument.LowPassEndHz : lowPassFrom;
        var lowPassCoefficient = lowPassFrom > 0 ? OnePoleFilter.Coefficient(lowPassFrom) : 1;
        var highPassCoefficient = OnePoleFilter.Coefficient(instrument.HighPassHz);

        var oscillator = new Oscillator(instrument.Wave, instrument.Duty, instrument.NoiseJitter, noiseSeed);
        var lowPass = new OnePoleFilter();
        var highPass = new OnePoleFilter();

        var index = Synth.ToSamples(voice.StartSeconds);
        if (wrap)
        {
            // An offset lane can start past the end: in PlayLoop the echo's last note falls on
            // step 130 and lands on step 2.
            index %= mix.Length;
        }

        for (var i = 0; i < length; i++)
        {
            if (index >= mix.Length)
            {
                if (!wrap)
                {
                    return;
                }

                index = 0;
            }

            var time = i * SecondsPerSample;
            var playedHz = vibratoDepth > 0 ? hz * Math.Exp(vibratoDepth * SineTable.Sin(vibratoPhase)) : hz;
            var sample = oscillator.Next(playedHz);

            if (lowPassFrom > 0)
            {
                // The cutoff moves by equal ratios, not equal Hz, over the voice's whole length.
                if (lowPassTo != lowPassFrom && i % SweepInterval == 0)
                {
                    lowPassCoefficient = OnePoleFilter.Coefficient(lowPassFrom * Math.Pow(lowPassTo / lowPassFrom, i / (double)length));
                }

                sample = lowPass.LowPass(sample, lowPassCoefficient);
            }

            if (instrument.HighPassHz > 0)
            {
                sample = highPass.HighPass(sample, highPassCoefficient);
            }

            mix[index++] += (float)(sample * gain * envelope.Level(time, voice.GateSeconds));

            // Setting endHz once the slide is over also drops the rounding error built up by the
            // multiplications.
            hz = i < slideSamples ? hz * slideStep : endHz;
            vibratoPhase += vibratoStep;
            if (vibratoPhase >= 1)
            {
                vibratoPhase -= 1;
            }
        }
    }
}
