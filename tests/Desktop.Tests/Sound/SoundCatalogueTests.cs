/*
 * Checks the rendered catalogue for names, sample rate, peak level, loudness, length and
 * repeatability. The tests read the shared clips; only the determinism test renders the catalogue
 * a second time, to compare it sample by sample.
 */
using NovaRaid.Desktop.Sound;
using NovaRaid.Game.Content;

namespace NovaRaid.Desktop.Tests.Sound;

public class SoundCatalogueTests
{
    public static TheoryData<string> Names => new(SoundNames.All);

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySoundIsAudibleAtItsLevelAndNeverClips(string name)
    {
        var clip = GeneratedSounds.Clips[name];
        var isMusic = MusicTable.All.Any(loop => loop.Name == name);

        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.Equal(isMusic, clip.IsMusic);

        // The cast matters because Math.Abs on the short -32768 throws an OverflowException.
        var peak = clip.Samples.Max(sample => Math.Abs((int)sample));
        var peakDbfs = 20 * Math.Log10(peak / 32767.0);
        // Music must peak within 0.5 dB of -9 dBFS and effects within 0.5 dB of -3 dBFS; for an
        // effect that centre is a sample of about 23,197.
        Assert.InRange(peakDbfs, isMusic ? -9.5 : -3.5, isMusic ? -8.5 : -2.5);

        // Both -32767 and -32768 count as full scale.
        var railSamples = clip.Samples.Count(sample => sample is >= short.MaxValue or <= -short.MaxValue);
        Assert.True(railSamples <= 2, $"{railSamples} samples at full scale");

        // -35 dBFS is an RMS of about 583; pure silence gives negative infinity and fails.
        var rmsDbfs = 20 * Math.Log10(GeneratedSounds.Rms(clip.Samples, 0, clip.Samples.Length) / 32767);
        Assert.True(rmsDbfs > -35, $"RMS {rmsDbfs:F1} dBFS is next to silence");
    }

    [Theory]
    [InlineData(SoundNames.Shot, 0.05, 0.12)]
    [InlineData(SoundNames.EnemyShot, 0.08, 0.25)]
    [InlineData(SoundNames.Hit, 0.02, 0.1)]
    [InlineData(SoundNames.Explosion, 0.45, 0.8)]
    [InlineData(SoundNames.BigExplosion, 1.2, 1.8)]
    [InlineData(SoundNames.Coin, 0.15, 0.6)]
    [InlineData(SoundNames.Powerup, 0.3, 0.9)]
    [InlineData(SoundNames.Heart, 0.3, 0.9)]
    [InlineData(SoundNames.PlayerHit, 0.2, 0.6)]
    [InlineData(SoundNames.Click, 0.01, 0.06)]
    [InlineData(SoundNames.BossAlarm, 1.7, 2.3)]
    [InlineData(SoundNames.LevelComplete, 1.7, 2.4)]
    [InlineData(SoundNames.LevelFailed, 1.7, 2.4)]
    [InlineData(SoundNames.MusicPlay, 15, 17)]
    [InlineData(SoundNames.MusicBoss, 11, 13)]
    [InlineData(SoundNames.MusicCruise, 16, 18)]
    [InlineData(SoundNames.MusicPursuit, 13, 15)]
    [InlineData(SoundNames.MusicSiege, 12, 14)]
    [InlineData(SoundNames.MusicFinale, 12, 13.5)]
    public void DurationSuitsTheSound(string name, double minSeconds, double maxSeconds)
    {
        Assert.InRange(GeneratedSounds.Clips[name].DurationSeconds, minSeconds, maxSeconds);
    }

    [Fact]
    public void GenerationIsDeterministic()
    {
        var again = SoundCatalogue.Generate();

        // The loop visits only the listed names, so the count is what catches an extra clip.
        Assert.Equal(SoundNames.All.Length, again.Count);
        foreach (var name in SoundNames.All)
        {
            Assert.True(GeneratedSounds.Clips[name].Samples.AsSpan().SequenceEqual(again[name].Samples), name);
        }
    }
}
