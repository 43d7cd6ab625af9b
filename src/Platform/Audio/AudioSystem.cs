namespace NovaRaid.Platform.Audio;

/// <summary>The engine's audio: the host's device and the global volume, which outlives scenes.</summary>
public sealed class AudioSystem
{
    public AudioSystem(IAudioDevice device) => Device = device;

    public IAudioDevice Device { get; }

    private float? _held;

    /// <summary>Global volume, 0 (muted) to 1. Setting it is a choice of the player's and ends a silence without giving its volume back.</summary>
    public float Volume
    {
        get => Device.Volume;
        set
        {
            _held = null;
            Device.Volume = Math.Clamp(value, 0f, 1f);
        }
    }

    /// <summary>True while a silence holds a volume to give back.</summary>
    public bool IsSilenced => _held is not null;

    /// <summary>Turns the sound off for a while (a pause), keeping the volume to give back; a second silence keeps the first volume.</summary>
    public void Silence()
    {
        _held ??= Device.Volume;
        Device.Volume = 0f;
    }

    /// <summary>Gives back the volume a silence held; does nothing when there is none.</summary>
    public void EndSilence()
    {
        if (_held is not { } volume) return;
        _held = null;
        Device.Volume = volume;
    }

    internal void StopAll() => Device.StopAll();
}
