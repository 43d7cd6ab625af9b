/*
 * Checks that a music loop repeats without a click or a jump in loudness at its seam, and that the
 * mixer folds a note's tail back onto the loop's start. Two tests run over the names in the music
 * table and read the shared clips; the third mixes a note of its own.
 */
using NovaRaid.Desktop.Sound;
using NovaRaid.Game.Content;

namespace NovaRaid.Desktop.Tests.Sound;

public class MusicLoopTests
{
    private const int Neighbourhood = 64;
    private const int WindowSamples = 2205; // 50 ms

    public static TheoryData<string> Loops => new(MusicTable.All.Select(loop => loop.Name));

    [Theory]
    [MemberData(nameof(Loops))]
    public void LastSampleRunsSmoothlyIntoTheFirst(string name)
    {
        var samples = GeneratedSounds.Clips[name].Samples;

        // Playback jumps from the last sample straight to the first, so this step is what a
        // listener would hear as a click.
        var seamStep = Math.Abs(samples[^1] - samples[0]);
        var largestNearbyStep = 0;
        for (var i = 0; i < Neighbourhood; i++)
        {
            largestNearbyStep = Math.Max(largestNearbyStep, Math.Abs(samples[i + 1] - samples[i]));
            largestNearbyStep = Math.Max(largestNearbyStep, Math.Abs(samples[^(i + 1)] - samples[^(i + 2)]));
        }

        Assert.True(seamStep <= largestNearbyStep * 1.5, $"seam step {seamStep}, nearby steps up to {largestNearbyStep}");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void SeamIsAsLoudAsEveryOtherBarLine(string name)
    {
        var samples = GeneratedSounds.Clips[name].Samples;
        var bars = MusicTable.All.Single(loop => loop.Name == name).Bars;
        var barSamples = samples.Length / bars;

        // Averages over the inner bar lines, so a loop needs at least two bars; with one, both
        // averages stay 0.
        double before = 0, after = 0;
        for (var bar = 1; bar < bars; bar++)
        {
            before += GeneratedSounds.Rms(samples, bar * barSamples - WindowSamples, WindowSamples) / (bars - 1);
            after += GeneratedSounds.Rms(samples, bar * barSamples, WindowSamples) / (bars - 1);
        }

        Assert.InRange(GeneratedSounds.Rms(samples, samples.Length - WindowSamples, WindowSamples), before / 1.5, before * 1.5);
        Assert.InRange(GeneratedSounds.Rms(samples, 0, WindowSamples), after / 1.5, after * 1.5);
    }

    [Theory]
    [InlineData(nameof(Waveform.Saw))]
    [InlineData(nameof(Waveform.Noise))]
    public void TailPastTheEndOfTheLoopCarriesOnAtItsStart(string waveName)
    {
        var wave = Enum.Parse<Waveform>(waveName);

        // Starts 0.15 s into a 0.2 s loop and sounds for 0.2 s, so its second half lands at the start.
        var note = new Voice(new Instrument(wave, new Envelope(0.01, 0.05, 0.5, 0.1)) { LowPassHz = 3000 }, 0.15, 0.1, Pitch.Steady(220));
        var loopSamples = Synth.ToSamples(0.2);

        // The note ends at 0.35 s, so an unwrapped mix of 0.4 s holds all of it.
        var open = Mixer.Mix([note], 2 * loopSamples, wrap: false);
        var loop = Mixer.Mix([note], loopSamples, wrap: true);

        for (var i = 0; i < loopSamples; i++)
        {
            Assert.Equal(open[i] + open[i + loopSamples], loop[i]);
        }

        // Without this, two silent mixes would also match.
        Assert.Contains(loop[..Synth.ToSamples(0.1)], sample => sample != 0);
    }
}
