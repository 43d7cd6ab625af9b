namespace NovaRaid.Desktop.Sound;

/// <summary>A rendered sound: 16-bit mono PCM, ready to hand to the audio device.</summary>
public sealed class SoundClip
{
    public SoundClip(string name, short[] samples, int sampleRate, bool isMusic)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        IsMusic = isMusic;
    }

    public string Name { get; }

    public short[] Samples { get; }

    public int SampleRate { get; }

    /// <summary>Music clips are loops: their last sample runs straight into their first.</summary>
    public bool IsMusic { get; }

    public float DurationSeconds => Samples.Length / (float)SampleRate;
}
