/*
 * Forwards volume, playback and playing queries to one privately owned SilentAudioDevice, so code
 * written against ISoundOutput runs unchanged without a sound device; Update and Dispose do
 * nothing, so neither affects what the device reports.
 */
using NovaRaid.Platform.Audio;

namespace NovaRaid.Desktop.Audio;

/// <summary>No sound device: the engine's silent device, with nothing to do each frame.</summary>
public sealed class SilentSoundOutput : ISoundOutput
{
    private readonly SilentAudioDevice _device = new();

    public float Volume
    {
        get => _device.Volume;
        set => _device.Volume = value;
    }

    public void Play(AudioSource source) => _device.Play(source);

    public void Stop(AudioSource source) => _device.Stop(source);

    public bool IsPlaying(AudioSource source) => _device.IsPlaying(source);

    public void StopAll() => _device.StopAll();

    public void Update()
    {
    }

    public void Dispose()
    {
    }
}
