namespace NovaRaid.Platform.Audio;

/// <summary>What the host's sound output does for audio sources.</summary>
public interface IAudioDevice
{
    void Play(AudioSource source);

    void Stop(AudioSource source);

    bool IsPlaying(AudioSource source);

    /// <summary>Stops every sound (the scene is being replaced).</summary>
    void StopAll();

    /// <summary>Global volume, 0 to 1.</summary>
    float Volume { get; set; }
}
