namespace NovaRaid.Platform.Audio;

/// <summary>The engine's audio: the host's device and the global volume, which outlives scenes.</summary>
public sealed class AudioSystem
{
    public AudioSystem(IAudioDevice device) => Device = device;

    public IAudioDevice Device { get; }

    /// <summary>Global volume, 0 (muted) to 1.</summary>
    public float Volume
    {
        get => Device.Volume;
        set => Device.Volume = Math.Clamp(value, 0f, 1f);
    }

    internal void StopAll() => Device.StopAll();
}
