namespace NovaRaid.Platform.Audio;

/// <summary>No sound output: sources play until stopped, as far as anyone can tell (headless runs, no sound card).</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly HashSet<AudioSource> _playing = new();

    public float Volume { get; set; } = 1f;

    public void Play(AudioSource source)
    {
        if (source.Loop) _playing.Add(source);
    }

    public void Stop(AudioSource source) => _playing.Remove(source);

    public bool IsPlaying(AudioSource source) => _playing.Contains(source);

    public void StopAll() => _playing.Clear();
}
